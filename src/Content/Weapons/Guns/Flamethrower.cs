/*
 * Describes a gun that pours out a flame instead of firing projectiles. Model builds the body and,
 * as a piece of its own, a small glowing pilot flame under the nozzle. Mechanism makes that flame
 * flare and returns a weapon that has a stream effect and a sound, with no template, pool or
 * reload time to set.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Weapons.Streams;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A gas bottle and a long nozzle. Whoever stays in its flame burns.</summary>
public static class Flamethrower
{
    private const string Pilot = "Pilot";
    /// <summary>
    /// Barrel end, pilot pipe, pilot flame and the design's length follow from this, so the nozzle
    /// can be moved here alone.
    /// </summary>
    private const float Length = 0.56f;

    public static WeaponDesign Design { get; } =
        new("Flamethrower", "Flamethrower")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = Length,
            Position = new Vector3(0.075f, -0.39f, 0.88f),
            CantDegrees = 14f,
            Support = new Vector3(0, -0.04f, 0.3f),
            Recoil = Recoil.Rattle,
            Reach = StreamRig.Reach,
        };

    private static void Model(SceneObject gun)
    {
        // Centred on 0.38 and 0.16 long, it spans 0.3 to 0.46, which is where the two brass bands
        // close its ends. Its inner radius of 0.036 clears the 0.024 barrel.
        var shield = Shapes.Pipe(0.042f, 0.036f, 0.16f, 14).AlongZ().At(0, 0, 0.38f).Painted(Slate);
        var hose = Outlines.Through(
            4,
            new(0.05f, -0.1f, -0.02f),
            new(0.075f, -0.06f, 0.08f),
            new(0.06f, -0.02f, 0.16f),
            new(0.03f, -0.01f, 0.2f)
        );
        var body =
            Block(0.07f, 0.085f, -0.12f, 0.24f, Red).At(0, -0.005f, 0)
            + Block(0.074f, 0.02f, -0.1f, 0.22f, Ink).At(0, 0.04f, 0)
            + Barrel(0.024f, 0.22f, Length, Steel)
            + shield
            + Band(0.043f, 0.008f, 0.3f, Brass)
            + Band(0.043f, 0.008f, 0.46f, Brass)
            + Shapes.Capsule(0.055f, 0.26f).AlongZ().At(0, -0.11f, 0.04f).Painted(Orange)
            + Band(0.056f, 0.01f, -0.02f, White).At(0, -0.11f, 0)
            + Band(0.056f, 0.01f, 0.1f, White).At(0, -0.11f, 0)
            + Shapes.Cylinder(0.018f, 0.03f).AlongZ().At(0, -0.11f, -0.14f).Painted(Brass)
            + Shapes.Tube(hose, 0.011f).Painted(Ink)
            + Shapes.Rod(new(0, -0.03f, Length - 0.03f), new(0, -0.045f, Length + 0.01f), 0.007f).Painted(Brass)
            + Grip(Ink).At(0, -0.02f, 0);

        gun.AddModel("Body", body, StandardMaterials.Plastic);
        // Sits 0.015 beyond the end of its brass pipe. It is modelled around its own origin, so
        // scaling makes it swell in place.
        gun.AddModel(
            Pilot,
            Shapes.Ellipsoid(0.012f, 0.012f, 0.022f, 8).Painted(0x6ac8ff),
            StandardMaterials.Glow,
            new Vector3(0, -0.045f, Length + 0.025f)
        );
    }

    private static FlamethrowerWeapon Mechanism(WeaponRig rig)
    {
        // Starts and ends at normal size, so repeated kicks join without a jump.
        rig.Kick.Scale(Pilot, (0, 1f), (0.05f, 1.8f), (0.1f, 1f));
        return new FlamethrowerWeapon
        {
            _pushingEffect = rig.Stream(StreamEffects.Flame),
            _shootSound = WeaponSounds.Flamethrower,
        };
    }
}
