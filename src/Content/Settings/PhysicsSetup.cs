using Quorvane.Engine.Physics;

namespace Quorvane.Content.Settings;

/// <summary>Which layers touch which. Any pair that is not named here does.</summary>
public static class PhysicsSetup
{
    public static void Apply()
    {
        PhysicsSettings.SetLayersCollide(LayerMask.Of("UI", "Shop"), LayerMask.All, false);
        PhysicsSettings.SetLayersCollide(LayerMask.Of("Trigger"), LayerMask.Of("Trigger", "Ground"), false);

        // Litter such as spent casings is in nobody's way, but comes to rest on the ground.
        PhysicsSettings.SetLayersCollide(LayerMask.Of("NoCollision"), ~LayerMask.Of("Ground"), false);
    }
}
