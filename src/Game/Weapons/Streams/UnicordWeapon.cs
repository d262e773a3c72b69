using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Weapons.Streams;

/// <summary>The unicorn's horn: its beam kills what it touches, and the knife in the beam cuts the dead.</summary>
public sealed class UnicordWeapon : PushingWeapon, ITriggerEnterListener
{
    [Authored]
    internal Collider _knifeSlicerCollider = null!;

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
        else if (other.Get<CollisionEntity>()?.Character is { } character && character != CharacterOwner)
            character.HealthComponent.Kill(DamageType.Default, _useTimeScaleOnKill);
    }
}
