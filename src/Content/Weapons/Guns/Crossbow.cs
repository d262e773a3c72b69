/*
 * Describes a crossbow that shoots the balloon arrow. Model builds the body, a bow that can flex
 * and a loaded arrow as separate pieces. Mechanism finds the last two by name: it stretches the
 * bow on firing and hands the loaded arrow to the weapon as the renderer to hide and show. What
 * flies is a separate template, from BalloonArrow.
 */
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>Shoots an arrow whose balloon carries the victim off.</summary>
public static class Crossbow
{
    private const string Bow = "Bow";
    private const string Loaded = "Loaded";

    public static WeaponDesign Design { get; } =
        new("Crossbow", "Crossbow")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = 0.5f,
            Position = new Vector3(0.09f, -0.34f, 0.82f),
            CantDegrees = 7f,
            Support = new Vector3(0, -0.055f, 0.24f),
            Recoil = new Recoil(0.045f, 6f, 0.35f),
        };

    private static void Model(SceneObject gun)
    {
        // Limb, brass knob and string share this point, so moving it keeps them joined. This is
        // one half of the bow; the mirror in AddModel supplies the other.
        var tip = new Vector3(0.215f, 0, -0.115f);
        var limb = Outlines.Through(4, Vector3.Zero, new(0.09f, 0, -0.015f), new(0.17f, 0, -0.075f), tip);
        var bow =
            Shapes.Tube(limb, along => 0.019f - 0.009f * along).Painted(Teal)
            + Shapes.Sphere(0.019f, 10).At(tip).Painted(Brass)
            + Shapes.Rod(tip, new(0, 0.004f, -0.35f), 0.0035f, 5).Painted(White);
        var body =
            Block(0.056f, 0.056f, -0.06f, 0.43f, Wood).At(0, -0.038f, 0)
            + Block(0.024f, 0.01f, 0.02f, 0.42f, DarkWood).At(0, -0.01f, 0)
            + Block(0.072f, 0.074f, 0.37f, 0.44f, Slate).At(0, -0.03f, 0)
            + Block(0.064f, 0.06f, -0.04f, 0.04f, Slate).At(0, -0.014f, 0)
            + Band(0.018f, 0.005f, 0f, Brass).At(0, 0.034f, 0)
            + Grip(DarkWood).At(0, -0.01f, 0)
            + Stock(Wood, Teal).At(0, -0.025f, 0);

        gun.AddModel("Body", body, StandardMaterials.Plastic);
        gun.AddModel(Bow, bow.AndMirrored(), StandardMaterials.Plastic, new Vector3(0, -0.004f, 0.4f));
        // The shaft has its point at its origin, so the point lies at 0.53 and the tail at about
        // 0.07, close to the middle of the string at 0.4 - 0.35 = 0.05.
        gun.AddModel(Loaded, BalloonArrow.Shaft, StandardMaterials.Plastic, new Vector3(0, 0.006f, 0.53f));
    }

    private static CrossbowWeapon Mechanism(WeaponRig rig)
    {
        // Squeezing Z to 0.3 pulls the string's middle from 0.35 behind the bow to about 0.105,
        // which reads as the string snapping forward. The bow is drawn again at 0.33 s, close to
        // the 0.3 s delay after which the arrow is shown, so retime both together.
        rig.Kick.Stretch(
            Bow,
            (0, Vector3.One),
            (0.04f, new(1.1f, 1, 0.3f)),
            (0.15f, new(1.06f, 1, 0.4f)),
            (0.33f, Vector3.One)
        );
        rig.Gesture(WeaponMotions.Tip(WeaponAnimations.Reload, 0.6f));
        return new CrossbowWeapon
        {
            Templates = { projectileTemplate = BalloonArrow.Template.Require<Arrow>() },
            Spawnpoints = { bulletSpawnPoint = rig.Muzzle },
            _bulletRenderer = rig.Piece(Loaded),
            _showRendererDelay = 0.3f,
            _autoReloadDelay = 0.1f,
            _shootSound = WeaponSounds.CrossbowShot,
            _reloadSound = WeaponSounds.CrossbowReload,
        };
    }
}
