namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>A projectile that flies straight and level.</summary>
public sealed class BossBullet : BulletBase
{
    protected override void OnFrame() => FlyForward();
}
