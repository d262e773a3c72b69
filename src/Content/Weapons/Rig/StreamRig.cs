using Quorvane.Content.Effects;
using Quorvane.Engine.Particles;
using Quorvane.Engine.Physics;

namespace Quorvane.Content.Weapons.Rig;

/// <summary>The wiring that the weapons which spray share.</summary>
public static class StreamRig
{
    /// <summary>How far a stream carries, in metres: a little farther than it shows, so that a target at its tip is reached.</summary>
    public const float Reach = 18f;

    /// <summary>Where a stream's volume begins, so that it never touches the player.</summary>
    private const float NearestTouch = 1f;

    /// <summary>The stream, quiet until the weapon plays it, along the line of fire.</summary>
    public static ParticleSystem Stream(this WeaponRig rig, Template effect) => rig.Muzzle.Object.AddEffect(effect);

    /// <summary>
    /// A volume along the line of fire that tells the weapon what it touches. It hangs on the weapon's own body, so the
    /// weapon hears of each contact, and the volume turns with each shot.
    /// </summary>
    public static BoxCollider Beam(this WeaponRig rig, float width, float reach = Reach)
    {
        rig.Root.Add(new Body { IsKinematic = true });
        return rig
            .Root.AddChild("Beam")
            .Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(width, width, reach - NearestTouch),
                    Centre = Vectors.Forward * ((reach + NearestTouch) / 2),
                }
            );
    }

    /// <summary>A ball of spray some way down the line of fire, on the weapon's own body.</summary>
    public static SphereCollider Splash(this WeaponRig rig, float radius, float distance)
    {
        rig.Root.Add(new Body { IsKinematic = true });
        return rig
            .Root.AddChild("Splash", Vectors.Forward * distance)
            .Add(new SphereCollider { IsTrigger = true, Radius = radius });
    }
}
