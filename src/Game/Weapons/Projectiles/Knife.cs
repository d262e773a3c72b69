/*
 * Spins the model while the whole object flies forward, then parents the knife to what it struck.
 * TryDamage attaches it at once to a living character, armour or scenery, and spends it on
 * breakables. For a character that the hit killed, the base class calls HitCharacter a frame
 * later, after any slicing, and the knife attaches there.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>A thrown knife, which tumbles through the air and sticks in what it hits.</summary>
public sealed class Knife : BulletBase
{
    [Authored]
    internal Vector3 _rotationAxis = Vectors.Right;

    /// <summary>Radians a second.</summary>
    [Authored]
    internal float _rotationSpeed = 20f;

    protected override void OnFirstFrame()
    {
        if (!IsWeaponSpawn)
            SwitchActivity(false);
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        // At 20 radians a second, a 0.02 s frame turns it 0.4 radians, about 23 degrees.
        _root.LocalRotation *= Rotations.AngleAxis(
            _rotationSpeed * Time.Delta * Scalar.RadiansToDegrees,
            _rotationAxis
        );
        FlyForward();
    }

    protected override bool TryDamage(SceneObject target, Vector3 hitPoint)
    {
        var isSpent = base.TryDamage(target, hitPoint);
        // The base call stores the body nearest the hit point, so the knife follows that bone.
        if (_damageInfo.HitRigidbody.Exists())
            target = _damageInfo.HitRigidbody.Object;

        if (LayersNames.IsEnemy(target.Layer))
        {
            // In the dead it sticks a frame later, once it has made its cut.
            if (target.Get<CollisionEntity>() is { Character.IsAlive: true })
                AttachBullet(target.Transform, hitPoint);
        }
        else if (target.Layer == LayersNames.Breakable.Layer)
        {
            DestroyBullet(force: true, isHit: true);
        }
        else
        {
            AttachBullet(HoldOn(target), hitPoint);
        }

        return isSpent;
    }

    protected override void HitCharacter(CharacterBase character)
    {
        // The knife may have gone back to the pool during the frame's wait.
        if (IsSpent || _damageInfo.HitRigidbody.IfExists() is not { } bone)
            return;

        var point = _damageInfo.HitPoint;
        AttachBullet(bone.Transform, bone.Get<Collider>()?.ClosestPoint(point) ?? point);
    }
}
