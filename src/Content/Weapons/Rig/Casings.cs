/*
 * Makes the templates for the empty cases that guns eject, one for bullets and one for shotgun
 * shells. Both go through Casing, which gives them the same physics body, sound, force ranges and
 * lifetime, so only name and shape differ. Guns use the result as their casing template.
 */
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Sounds.Synthesis;
using Quorvane.Engine.Physics;
using Quorvane.Game.Weapons.Trimmings;

namespace Quorvane.Content.Weapons.Rig;

/// <summary>The spent cases that guns throw out.</summary>
public static class Casings
{
    public static CasingScript Brass =>
        Casing("BrassCasing", Shapes.Cylinder(0.009f, 0.03f, sides: 8).Painted(GunColours.Brass));

    /// <summary>
    /// The brass base is wider than the red case and reaches 0.005 past its lower end, so it caps
    /// the case.
    /// </summary>
    public static CasingScript Shell =>
        Casing(
            "ShotgunShell",
            Shapes.Cylinder(0.013f, 0.044f, sides: 8).Painted(GunColours.Red)
                + Shapes.Cylinder(0.0145f, 0.014f, sides: 8).At(0, -0.02f, 0).Painted(GunColours.Brass)
        );

    private static CasingScript Casing(string name, Shape shape) =>
        Assets
            .Template(
                name,
                root =>
                {
                    // The layer is looked up by name, so this string must match a defined layer.
                    root.Layer = Layers.IndexOf("NoCollision");
                    root.Show(shape, StandardMaterials.Polished).CastsShadows = false;
                    // Each axis has its own range of force, with the upward one largest, so cases
                    // hop up more than they fly sideways.
                    root.Add(
                        new CasingScript
                        {
                            _rigidbody = root.Add(new Body()),
                            _casingSound = root.AddSound3d(WeaponSounds.Casing),
                            minimumXForce = 25f,
                            maximumXForce = 45f,
                            minimumYForce = 95f,
                            maximumYForce = 130f,
                            minimumZForce = 15f,
                            maximumZForce = 40f,
                            speed = 700f,
                            despawnTime = 1f,
                        }
                    );
                }
            )
            .Require<CasingScript>();
}
