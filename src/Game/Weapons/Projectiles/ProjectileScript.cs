namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>A grenade that keeps its nose along its flight, and may be driven like a rocket.</summary>
public sealed class ProjectileScript : Grenade
{
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (IsSpent)
            return;

        if (!Body.Velocity.IsNearlyZero())
            Transform.Forward = Body.Velocity;
        if (_useConstantForce)
            Body.AddForce(Transform.Forward * _speed);
    }
}
