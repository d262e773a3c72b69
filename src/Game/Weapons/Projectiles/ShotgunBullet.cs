using Quorvane.Engine.Physics;

namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>A pellet. It hits only by its casts, so that pellets never stop each other.</summary>
public sealed class ShotgunBullet : DirectionalBullet
{
    public override void OnContact(Contact contact) { }

    public override void OnTriggerEnter(Collider other) { }
}
