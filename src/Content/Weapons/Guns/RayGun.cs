/*
 * Defines a gun that hits by raycast, so it has no projectile template, only effects for the shot
 * and the kill. Model builds a finned hull with a glowing window and a glowing ball at the muzzle.
 * Mechanism makes the ball pulse with each kick and returns the weapon. The Beam colour is shared
 * by the window, the ball and the muzzle effect, so changing it recolours them together.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Weapons.Guns;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A finned toy from the future. What its beam touches is gone in a flash, with nothing to fly.</summary>
public static class RayGun
{
    private const string Emitter = "Emitter";
    private const float Length = 0.34f;

    private static readonly Color Beam = Color.Hex(0x5cffb0);

    public static WeaponDesign Design { get; } =
        new("RayGun", "Ray gun")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = Length,
            Position = new Vector3(0.07f, -0.26f, 0.82f),
            CantDegrees = 14f,
            Recoil = new Recoil(0.035f, 9f, 0.3f),
        };

    private static void Model(SceneObject gun)
    {
        // The pairs are radius and height. Laid along the bore and moved back by 0.06, the hull
        // runs from z = -0.06 to 0.24 and is widest, at 0.058, near z = 0.03.
        var hull = Shapes.Lathe([
            (0.03f, 0),
            (0.052f, 0.03f),
            (0.058f, 0.09f),
            (0.046f, 0.16f),
            (0.024f, 0.22f),
            (0.02f, 0.3f),
        ]);
        (float, float)[] fin = [(-0.05f, 0), (0.04f, 0), (-0.015f, 0.045f), (-0.06f, 0.05f)];
        // The fin is lifted off the axis before it is copied, so the later turns of 120 and -120
        // degrees carry it round the bore instead of spinning it on the spot.
        var fins = Shapes.SideView(fin, 0.01f, 0.003f).At(0, 0.045f, 0).Painted(Red);
        var body =
            hull.AlongZ().At(0, 0, -0.06f).Painted(Teal)
            + Round(0.013f, 0.15f, Length - 0.02f, Steel)
            + Band(0.055f, 0.01f, 0.0f, Brass)
            + Band(0.05f, 0.009f, 0.07f, Brass)
            + Band(0.03f, 0.008f, 0.19f, Red).Repeated(3, new Vector3(0, 0, 0.035f))
            + fins
            + fins.Turned(0, 0, 120)
            + fins.Turned(0, 0, -120)
            + Shapes.Rod(new(0, 0.05f, -0.02f), new(0, 0.11f, -0.05f), 0.005f).Painted(Steel)
            + Shapes.Sphere(0.016f, 10).At(0, 0.115f, -0.052f).Painted(Red)
            + Grip(Violet).At(0, -0.02f, 0);

        gun.AddModel("Body", body, StandardMaterials.Polished);
        gun.AddModel(
            "Window",
            Shapes.Ellipsoid(0.022f, 0.022f, 0.034f, 10).At(0, 0.048f, 0.04f).Painted(Beam),
            StandardMaterials.Glow
        );
        // The ball is modelled round its own origin and placed by the offset, so the pulse swells
        // it where it sits. With the offset built into the shape, a scale of 1.5 would also push
        // it from z = 0.32 to 0.48.
        gun.AddModel(
            Emitter,
            Shapes.Sphere(0.028f, 12).Painted(Beam),
            StandardMaterials.Glow,
            Vectors.Forward * (Length - 0.02f)
        );
    }

    private static RaycastWeapon Mechanism(WeaponRig rig)
    {
        // The ball's radius goes from 0.028 to 0.042 within 0.04 s, then eases back by 0.3 s. It
        // ends at the scale it began with, so the next shot starts without a jump.
        rig.Kick.Scale(Emitter, (0, 1f), (0.04f, 1.5f), (0.3f, 1f));
        return new RaycastWeapon
        {
            _spawnPoint = rig.SteadyMuzzle(),
            _killEffect = rig.Root.AddSpawner(FigureEffects.Zapped),
            _shotEffect = rig.Flash(MuzzleEffects.Ray(Beam)),
            _shootSound = WeaponSounds.RayGunShot,
        };
    }
}
