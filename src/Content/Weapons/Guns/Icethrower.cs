/*
 * Describes a gun that blows a stream of frost. Model builds a white body with a flared horn and
 * hanging icicles, and a tank as a separate piece with a snowflake on its side. Mechanism finds
 * the tank by name to make it shiver, and returns a weapon that needs a stream effect and a sound
 * rather than projectiles.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Weapons.Streams;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A frosted tank and a flared horn. Whoever stays in its cold slows, turns to ice and shatters.</summary>
public static class Icethrower
{
    private const string Tank = "Tank";
    /// <summary>
    /// The horn, its rim and the icicles are placed back from this, so they move with it; the steel
    /// neck and the body have fixed positions and do not.
    /// </summary>
    private const float Length = 0.5f;

    private const uint Frost = 0xd8f4ff;
    private const uint Ice = 0x8fe3ff;

    public static WeaponDesign Design { get; } =
        new("Icethrower", "Ice thrower")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = Length,
            Position = new Vector3(0.07f, -0.37f, 0.86f),
            CantDegrees = 15f,
            Support = new Vector3(0, -0.05f, 0.28f),
            Recoil = Recoil.Rattle,
            Reach = StreamRig.Reach,
        };

    private static void Model(SceneObject gun)
    {
        // Pairs of radius and height, up the outside to the lip at 0.155 and back down the inside
        // to 0.04, which leaves the horn hollow. The body sets it at Length - 0.155 so that the
        // lip ends exactly at Length; a deeper horn needs that number changed too.
        var horn = Shapes.Revolve([
            (0.026f, 0),
            (0.032f, 0),
            (0.05f, 0.1f),
            (0.07f, 0.15f),
            (0.062f, 0.155f),
            (0.026f, 0.04f),
        ]);
        // Turned upside down so that the point hangs. Three are used along the lower rim: a
        // mirrored pair and one in the middle.
        var icicle = Shapes.Cone(0.012f, 0.05f, sides: 4).Faceted().Turned(180, 0, 0);
        var body =
            Block(0.08f, 0.08f, -0.1f, 0.3f, White).At(0, -0.01f, 0)
            + Block(0.084f, 0.024f, -0.06f, 0.26f, Blue).At(0, -0.045f, 0)
            + Round(0.03f, 0.28f, 0.36f, Steel)
            + horn.AlongZ().At(0, 0, Length - 0.155f).Painted(Blue)
            + Band(0.066f, 0.009f, Length - 0.004f, Frost)
            + icicle.At(0.035f, -0.05f, Length - 0.02f).AndMirrored().Painted(Ice)
            + icicle.At(0, -0.064f, Length - 0.02f).Painted(Ice)
            + Grip(Blue).At(0, -0.02f, 0);
        // The flake stands at 0.062, just clear of the tank's 0.06 radius, and on one side, as it
        // is not mirrored.
        var tank =
            Shapes.Capsule(0.06f, 0.2f).AlongZ().Painted(Frost)
            + Band(0.061f, 0.01f, -0.05f, Blue)
            + Band(0.061f, 0.01f, 0.05f, Blue)
            + Shapes.Cylinder(0.02f, 0.04f).At(0, 0.07f, 0.08f).Painted(Steel)
            + Snowflake().At(0.062f, 0, 0);

        gun.AddModel("Body", body, StandardMaterials.Plastic);
        gun.AddModel(Tank, tank, StandardMaterials.Polished, new Vector3(0, 0.095f, 0.08f));
    }

    private static Shape Snowflake()
    {
        // One arm runs out along Z with a mirrored pair of twigs. Six copies around the upright
        // axis make a flat flake, and the final 90 degree turn stands it up to face sideways,
        // against the tank.
        var arm =
            Shapes.Box(0.006f, 0.006f, 0.05f, 0).At(0, 0, 0.025f)
            + Shapes.Box(0.006f, 0.006f, 0.022f, 0).Turned(0, 40, 0).At(0.006f, 0, 0.034f).AndMirrored();
        return arm.Around(6).Turned(0, 0, 90).Painted(Ice);
    }

    private static IcethrowerWeapon Mechanism(WeaponRig rig)
    {
        // A lift of 0.004 that is over in 0.1 s and ends at rest, so repeats run together as a
        // tremble.
        rig.Kick.Move(Tank, (0, Vector3.Zero), (0.05f, new Vector3(0, 0.004f, 0)), (0.1f, Vector3.Zero));
        return new IcethrowerWeapon
        {
            _pushingEffect = rig.Stream(StreamEffects.Frost),
            _shootSound = WeaponSounds.Icethrower,
        };
    }
}
