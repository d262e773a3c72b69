namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>A shotgun's charge, which falls apart into pellets the moment it is fired.</summary>
public sealed class Buckshot : BulletBase
{
    [Authored]
    internal float _buckEntityCount;

    /// <summary>How far off the line a pellet may be after one unit of flight.</summary>
    [Authored]
    internal float _spreadRadius;

    [Authored]
    internal BulletBase _buckEntityTemplate = null!;

    public override void Initialize()
    {
        var (position, forward) = (Transform.Position, Transform.Forward);
        base.Initialize();

        for (var pellet = 0; pellet < _buckEntityCount; pellet++)
        {
            var offset = pellet == 0 ? Vector2.Zero : Rng.InsideUnitCircle * _spreadRadius;
            var aim = Rotations.Look(forward + new Vector3(offset, 0f));
            LevelPool.Take(_buckEntityTemplate, position, aim).Launch(Team, isCasting: true);
        }

        DestroyBullet(force: false, isHit: true);
    }
}
