/*
 * Defines a stream weapon shaped like a woolly animal, with its design, its model and its
 * mechanism. It fires no projectile: Mechanism gives the weapon a wool stream from the rig, and
 * the design takes its reach from StreamRig. The horns are a separate piece because the kick
 * animation rocks them while the body keeps its shape, and the Horns name links the two.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Weapons.Streams;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A woolly blaster with curled horns. Whoever stays in its cloud becomes a sheep, and each sheep hastens the next.</summary>
public static class SheepGun
{
    private const string Horns = "Horns";
    private const float Length = 0.42f;

    private const uint Wool = 0xfffdf6;
    private const uint Hoof = 0x4a3f55;

    public static WeaponDesign Design { get; } =
        new("SheepGun", "Sheep gun")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = Length,
            Position = new Vector3(0.08f, -0.33f, 0.84f),
            CantDegrees = 16f,
            Recoil = Recoil.Rattle,
            Reach = StreamRig.Reach,
        };

    private static void Model(SceneObject gun)
    {
        // The profile goes up the outside to a radius of 0.066, over the lip at 0.085 and back
        // down the inside, which makes a hollow bell with a thick wall. It is later moved to
        // Length - 0.085, so the lip ends exactly at the gun's length.
        var bell = Shapes.Revolve([
            (0.024f, 0),
            (0.03f, 0),
            (0.05f, 0.06f),
            (0.066f, 0.08f),
            (0.058f, 0.085f),
            (0.024f, 0.03f),
        ]);
        var tuft = Shapes.Sphere(0.034f, 8);
        var fleece =
            tuft.At(0, 0.055f, 0).Around(7).AlongZ().At(0, 0, 0.02f)
            + tuft.At(0, 0.05f, 0).Around(6).Turned(0, 30, 0).AlongZ().At(0, 0, 0.1f)
            + tuft.At(0, 0.045f, 0).Around(6).AlongZ().At(0, 0, 0.18f)
            + Shapes.Ellipsoid(0.06f, 0.06f, 0.14f).At(0, 0, 0.1f);
        // The fleece is painted before it is joined to the rest, so its two colours do not spread
        // over the pink and violet parts.
        var body =
            fleece.Painted(Color.Hex(0xe6dfea), Color.Hex(Wool))
            + Round(0.03f, 0.2f, 0.34f, Pink)
            + Band(0.031f, 0.008f, 0.28f, Violet)
            + bell.AlongZ().At(0, 0, Length - 0.085f).Painted(Pink)
            + Shapes.Sphere(0.012f, 8).At(0.035f, 0.035f, 0.2f).AndMirrored().Painted(Hoof)
            + Grip(Pink).At(0, -0.03f, 0);
        var curl = Outlines.Helix(0.03f, 0.03f, 1.6f, 12);
        // The tube narrows from a radius of 0.016 at the root to 0.006 at the tip. This is the
        // horn on one side only; mirroring it when the piece is added makes the pair.
        var horn = Shapes.Tube(curl, along => 0.016f - 0.01f * along).Turned(0, 0, 90).At(0.06f, 0.05f, 0.0f);
        gun.AddModel("Body", body, StandardMaterials.Plastic);
        gun.AddModel(Horns, horn.AndMirrored().Painted(Brass), StandardMaterials.Polished);
    }

    private static SheepWeapon Mechanism(WeaponRig rig)
    {
        // Both horns are one piece, so they rock together. The turn peaks at 0.05 s and is back to
        // zero at 0.1 s, which lets quick repeats join up smoothly.
        rig.Kick.Turn(Horns, (0, Vector3.Zero), (0.05f, new Vector3(0, 0, 6)), (0.1f, Vector3.Zero));
        return new SheepWeapon
        {
            _pushingEffect = rig.Stream(StreamEffects.Wool),
            _shootSound = WeaponSounds.SheepGun,
            _timeDicrease = 0.08f,
        };
    }
}
