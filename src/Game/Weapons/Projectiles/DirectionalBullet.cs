namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>A bullet that flies straight, rolled at random so that no two look alike.</summary>
public class DirectionalBullet : BulletBase
{
    private const int FullTurn = 360;

    public override void Initialize()
    {
        Transform.Rotate(Vectors.Forward * Rng.Range(0, FullTurn));
        base.Initialize();
    }

    protected override void OnFrame() => FlyForward();
}
