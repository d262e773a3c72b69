using Quorvane.Engine.Physics;
using Quorvane.Engine.Slicing;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Weapons.Streams;

/// <summary>The unicorn's horn: its beam kills what it touches, and the knife in the beam cuts the dead.</summary>
public sealed class UnicordWeapon : PushingWeapon, ITriggerEnterListener
{
    [Authored]
    internal Collider _knifeSlicerCollider = null!;

    /// <summary>The knife in the beam. Without one the beam only kills.</summary>
    [Authored]
    internal KnifeBodySlicer? _knifeSlicer;

    [Authored]
    internal bool _useTimeScaleOnKill;

    protected override LoopImpactInfo ShootingFeedBack => Haptics.UnicornShootingFeedBack;

    public override void Initialize()
    {
        base.Initialize();
        _knifeSlicerCollider.Enabled = false;
    }

    public override void StartDragging()
    {
        base.StartDragging();
        _knifeSlicerCollider.Enabled = true;
    }

    public override void StopWeapon()
    {
        base.StopWeapon();
        _knifeSlicerCollider.Enabled = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!LayersNames.IsEnemy(other.Object.Layer))
            Smashing.Smash(other.Object);
        else if (other.Get<CollisionEntity>() is { Character: { IsAlive: true } character } part)
            Kill(character, part);
    }

    private void Kill(CharacterBase character, CollisionEntity part)
    {
        if (character == CharacterOwner || !character.HealthComponent.Kill(DamageType.Default, _useTimeScaleOnKill))
            return;

        // The beam was already inside the body when it died, so the knife's own touch came too early to cut.
        if (_knifeSlicer is not { } knife || part.NearestRigidbody(character.CenterPoint.Position) is not { } bone)
            return;

        this.AfterFrames(1, () => bone.IfExists()?.Get<KnifeSliceable>()?.Slice(knife));
    }
}
