using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Weapons.Streams;

/// <summary>The unicorn's horn: its beam kills what it touches, and the knife in the beam cuts the dead.</summary>
public sealed class UnicordWeapon : PushingWeapon, ITriggerEnterListener
{
    [Authored]
    internal Collider _knifeSlicerCollider = null!;

    /// <summary>The knife in the beam, which cuts the dead that it enters. Without one the beam only kills.</summary>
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
        else if (other.Get<CollisionEntity>() is { Character: { IsAlive: true } character })
            // The knife does not cut here, inside the body it has just killed, but in what the beam sweeps through next.
            character.HealthComponent.Kill(DamageType.Default, _useTimeScaleOnKill);
    }
}
