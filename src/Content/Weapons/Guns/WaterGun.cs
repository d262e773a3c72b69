/*
 * Defines a water-spraying stream weapon with a see-through tank and a moving pump. Model adds the
 * body, the glass tank, the water inside it and the pump as separate pieces, because they differ
 * in material or in movement. Mechanism jerks the pump with the kick and gives the weapon its
 * stream, forces, damage and splash collider. The Pump name must match between the two methods.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Weapons.Streams;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A pump soaker with a tank on its back. It hoses enemies off their feet and props off the way.</summary>
public static class WaterGun
{
    private const string Pump = "Pump";
    private const string Water = "Water";
    private const float Length = 0.5f;

    public static WeaponDesign Design { get; } =
        new("WaterGun", "Water gun")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = Length,
            Position = new Vector3(0.07f, -0.35f, 0.86f),
            CantDegrees = 14f,
            Support = new Vector3(0, -0.06f, 0.27f),
            Recoil = Recoil.Rattle,
            Reach = StreamRig.Reach,
        };

    private static void Model(SceneObject gun)
    {
        // The brass nozzle starts at 0.47, inside the green barrel that ends at 0.48, so no gap
        // shows, and it finishes at Length. The steel rod below runs from z = 0.16 to 0.4 as a
        // rail for the pump.
        var body =
            Block(0.07f, 0.08f, -0.16f, 0.34f, Orange).At(0, -0.005f, 0)
            + Block(0.074f, 0.022f, -0.14f, 0.32f, Brass).At(0, -0.035f, 0)
            + Round(0.02f, 0.32f, Length - 0.02f, Green)
            + Round(0.013f, Length - 0.03f, Length, Brass)
            + Shapes.Rod(new(0, -0.05f, 0.16f), new(0, -0.05f, 0.4f), 0.011f).Painted(Steel)
            + Block(0.05f, 0.1f, -0.26f, -0.14f, Green).At(0, -0.03f, 0)
            + Grip(Green).At(0, -0.02f, 0);
        var tank =
            Shapes.Capsule(0.055f, 0.22f).AlongZ().Painted(0x2fa8ff)
            + Band(0.056f, 0.008f, -0.06f, Orange)
            + Band(0.056f, 0.008f, 0.06f, Orange)
            + Shapes.Cylinder(0.022f, 0.03f).At(0, 0.058f, -0.06f).Painted(Orange);
        // Three rings at 0, 0.03 and 0.06 are moved back by 0.03, which centres them on the pump's
        // own origin.
        var pump =
            Shapes.Cylinder(0.03f, 0.11f).AlongZ().Painted(Brass)
            + Band(0.03f, 0.006f, 0, Orange).Repeated(3, new Vector3(0, 0, 0.03f)).At(0, 0, -0.03f);

        gun.AddModel("Body", body, StandardMaterials.Plastic);
        gun.AddModel(Water, tank, StandardMaterials.Glass, new Vector3(0, 0.09f, 0.06f));
        // The water is smaller than the tank, with a radius of 0.045 against 0.055, and sits 0.005
        // lower. That leaves 0.005 of clearance below and 0.015 above, so it stays inside the
        // glass and looks settled at the bottom.
        gun.AddModel(
            "WaterInside",
            Shapes.Capsule(0.045f, 0.2f).AlongZ().Painted(0x2fa8ff),
            null,
            new Vector3(0, 0.085f, 0.06f)
        );
        // The offset has the same z as the design's Support point, 0.27, so the supporting hand
        // meets the middle of the pump.
        gun.AddModel(Pump, pump, StandardMaterials.Plastic, new Vector3(0, -0.05f, 0.27f));
    }

    private static WaterWeapon Mechanism(WeaponRig rig)
    {
        // The pump slips back by 0.012 in 0.04 s and is home by 0.1 s. That is a small part of the
        // rail's length, so it never leaves the rail.
        rig.Kick.Move(Pump, (0, Vector3.Zero), (0.04f, new Vector3(0, 0, -0.012f)), (0.1f, Vector3.Zero));
        return new WaterWeapon
        {
            _pushingEffect = rig.Stream(StreamEffects.Water),
            _shootSound = WeaponSounds.WaterGun,
            // The push is per second of spraying; the damage is per frame, so that a runner is down in a sixth of a
            // second, before the push has thrown it out of the stream.
            _force = 1500f,
            _breakableForce = 40f,
            _damageInfo = new DamageInfo { DamageType = DamageType.Default, Damage = 1f },
            _sphereCollider = rig.Splash(radius: 0.9f, distance: 3f),
        };
    }
}
