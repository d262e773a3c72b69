/*
 * Defines a toy whose horn gives out a rainbow stream that slices what it meets. Model builds the
 * head and, as a separate piece, the horn, whose cone and winding ridge come from HornShape.
 * Mechanism makes the horn pulse, takes a stream and a beam collider from the rig, and joins the
 * weapon to a body slicer placed on the beam's object. Weapon and slicer refer to each other, so
 * the order in which they are made matters.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Weapons.Streams;
using static Quorvane.Content.Weapons.Rig.GunColours;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A toy unicorn's head. The rainbow from its horn takes whoever it touches, and cuts them in two.</summary>
public static class Unicorn
{
    private const string Horn = "Horn";
    private const float Length = 0.44f;
    private const float BeamWidth = 0.6f;
    /// <summary>
    /// The cone, its ridge and the horn's position are all worked out from these two sizes, so the
    /// parts still fit together when either is changed.
    /// </summary>
    private const float HornLength = 0.28f;
    private const float HornRadius = 0.028f;

    private const uint Coat = 0xfff8fc;
    private const uint Hoof = 0x4a3f55;
    private static readonly uint[] Mane = [Pink, Violet, Teal, Brass];

    public static WeaponDesign Design { get; } =
        new("Unicorn", "Unicorn")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = Length,
            Position = new Vector3(0.08f, -0.3f, 0.9f),
            CantDegrees = 20f,
            Recoil = Recoil.Rattle,
            Reach = StreamRig.Reach,
        };

    private static void Model(SceneObject toy)
    {
        // The glint reaches about 0.022 from the eye's centre, beyond the eye's radius of 0.017,
        // so it shows on the surface instead of being buried.
        var eye =
            Shapes.Sphere(0.017f, 10).Painted(Color.Hex(0x1c1226))
            + Shapes.Sphere(0.006f, 6).At(0.004f, 0.006f, 0.014f).Painted(Color.White);
        var ear = Shapes.Cone(0.02f, 0.05f, sides: 8).Turned(0, 0, -15).At(0.035f, 0.08f, -0.02f);
        // Six tufts run down the back of the head, from height 0.07 to -0.07 and from z = -0.06 to
        // -0.12. The remainder cycles the four colours, so the fifth and sixth tufts are pink and
        // violet again.
        var mane = Enumerable
            .Range(0, 6)
            .Select(index =>
                Shapes
                    .Sphere(0.03f, 8)
                    .At(0, 0.07f - index * 0.028f, -0.06f - index * 0.012f)
                    .Painted(Mane[index % Mane.Length])
            );
        var head =
            Shapes.Ellipsoid(0.06f, 0.07f, 0.075f).At(0, 0.02f, 0).Painted(Coat)
            + Shapes.Limb(new(0, 0.01f, 0.02f), new(0, -0.02f, 0.13f), 0.05f, 0.04f).Painted(Coat)
            + Shapes.Ellipsoid(0.042f, 0.032f, 0.03f).At(0, -0.025f, 0.14f).Painted(Pink)
            + Shapes.Sphere(0.008f, 6).At(0.018f, -0.018f, 0.168f).AndMirrored().Painted(Hoof)
            + eye.At(0.05f, 0.04f, 0.04f).AndMirrored()
            + ear.AndMirrored().Painted(Coat)
            + Shape.Combine(mane)
            + Shapes.Limb(new(0, -0.03f, -0.03f), new(0, -0.1f, -0.06f), 0.045f, 0.05f).Painted(Coat)
            + Shapes.Torus(0.05f, 0.01f).At(0, -0.1f, -0.06f).Painted(Violet);
        toy.AddModel("Head", head, StandardMaterials.Plastic, new Vector3(0, -0.075f, 0.1f));
        // The horn is centred on its own origin, so placing it at 0.44 - 0.14 = 0.3 makes it span
        // 0.16 to 0.44, with the point at Length. The offset also lets it pulse about its middle.
        toy.AddModel(
            Horn,
            HornShape().AlongZ(),
            StandardMaterials.Polished,
            new Vector3(0, 0, Length - HornLength / 2)
        );
    }

    /// <summary>A cone with a ridge that winds up it to the point.</summary>
    private static Shape HornShape()
    {
        // The range takes Steps + 1 points, so that the last one has along = 1 and the ridge
        // reaches the tip. With 36 steps over 3.5 turns, each turn has about ten segments.
        const int Steps = 36;
        const float Turns = 3.5f;
        var ridge = Enumerable
            .Range(0, Steps + 1)
            .Select(step =>
            {
                // Without the cast this would be integer division, giving 0 for every step but the
                // last.
                var along = (float)step / Steps;
                var angle = along * Turns * MathF.Tau;
                // This is the cone's radius at the same height plus 0.002, so the ridge stands
                // proud of the surface. Halfway up it is 0.014 + 0.002 = 0.016, and at the tip
                // 0.002 remains.
                var radius = HornRadius * (1 - along) + 0.002f;
                return new Vector3(MathF.Cos(angle) * radius, (along - 0.5f) * HornLength, MathF.Sin(angle) * radius);
            })
            .ToArray();
        return Shapes.Cone(HornRadius, HornLength, sides: 12).Painted(Color.Hex(Brass), Color.Hex(0xfff0b0))
            + Shapes.Tube(ridge, along => 0.006f * (1 - along * 0.8f)).Painted(White);
    }

    private static UnicordWeapon Mechanism(WeaponRig rig)
    {
        rig.Kick.Scale(Horn, (0, 1f), (0.05f, 1.08f), (0.1f, 1f));
        var beam = rig.Beam(BeamWidth);
        var unicorn = new UnicordWeapon
        {
            _pushingEffect = rig.Stream(StreamEffects.Rainbow),
            _shootSound = WeaponSounds.Unicorn,
            _knifeSlicerCollider = beam,
            _useTimeScaleOnKill = true,
        };
        // The slicer needs the weapon and the weapon needs the slicer, so the weapon is made first
        // and this field is filled in afterwards. The slicer goes on the beam's own object, beside
        // the collider that the weapon also holds.
        unicorn._knifeSlicer = beam.Object.Add(
            new KnifeBodySlicer
            {
                _weapon = unicorn,
                _useForce = true,
                _force = 10f,
                _additionalDirectionForce = Vectors.Up,
            }
        );
        return unicorn;
    }
}
