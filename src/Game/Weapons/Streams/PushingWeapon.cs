using Quorvane.Engine.Particles;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Exposure;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Weapons.Guns;

namespace Quorvane.Game.Weapons.Streams;

/// <summary>A weapon that sprays a stream, with its sound and its rumble, for as long as it is held.</summary>
public abstract class PushingWeapon : HoldToFireWeapon
{
    [Authored]
    internal ParticleSystem _pushingEffect = null!;

    protected abstract LoopImpactInfo ShootingFeedBack { get; }

    public override void Initialize()
    {
        base.Initialize();
        _pushingEffect.Stop();
    }

    public override void StartDragging()
    {
        base.StartDragging();
        _pushingEffect.Play();
        Play(WeaponAnimations.Fire);
        SfxAudioSystem.Instance.Play(_shootSound);
        HapticManager.Instance.StartImpactLoop(ShootingFeedBack);
        NoteFired();
    }

    public override void StopWeapon()
    {
        _pushingEffect.Stop();
        SfxAudioSystem.Instance.Stop(_shootSound);
        HapticManager.Instance.StopImpactLoop(ShootingFeedBack);
    }

    public override void TryShot(Vector3 shotPoint, bool isHit)
    {
        Shot(shotPoint);
        if (Casts.Ray(PointerRay, out var hit, _shotDistance, _hitLayers))
            Spray(hit);
    }

    protected override void OnFrame()
    {
        if (IsShooting)
            ShootAtPointer();
    }

    /// <summary>One frame of the stream on whatever is under the pointer.</summary>
    protected virtual void Spray(RayHit hit) { }

    /// <summary>Feeds one frame to the target's exposure of that kind, which may sit above the collider.</summary>
    protected static void Expose<T>(RayHit hit, bool useTimeScaleOnKill)
        where T : WeaponIteractComponent
    {
        if ((hit.Collider.Holder.Get<T>() ?? hit.Collider.GetInParent<T>()) is not { } exposure)
            return;

        exposure.UseTimeScaleOnKill = useTimeScaleOnKill;
        exposure.Damage(Time.Delta);
    }
}
