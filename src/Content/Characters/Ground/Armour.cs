/*
 * Builds the helmet and the shield as templates and wraps each in a skin that says where it sits
 * on its bone. A Fill method hands AddPiece a collider and one shape for each point of health,
 * ordered from most to least damaged. AddPiece turns these into meshes tied to ranges of health
 * and wires up the armour component. The number of shapes therefore decides how many hits a piece
 * takes.
 */
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Motion;
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Content.Characters.Ground;

/// <summary>The helmet and the shield. Each bullet takes one point of health and shows on the piece.</summary>
public static class Armour
{
    private const uint Steel = 0xC9D4E6;
    private const uint DarkSteel = 0x68738F;
    private const uint Gold = 0xFFC82E;
    private const uint Crack = 0x2A1638;
    private const float HelmetRadius = 0.375f;
    private const float ShieldRadius = 0.47f;

    public static ArmorSkinReward Helmet =>
        Worn(
            Assets.Template("Helmet", FillHelmet),
            SkinType.Hat,
            Skeleton.HeadCentre + new Vector3(0, 0.1f, -0.035f),
            new Vector3(-17, 0, 0)
        );

    /// <summary>It faces forwards, in front of the chest, while the arm guards.</summary>
    public static ArmorSkinReward Shield
    {
        // The skin's position and angles are relative to the forearm, but the shield's place is
        // chosen in the figure's space. Taking away the elbow and undoing the arm's turn converts
        // one into the other. If the guard pose changes, the shield still ends up at the same spot
        // before the chest.
        get
        {
            var (elbow, rotation) = Idles.Guard.Place(Bone.LeftForearm);
            var toArm = Quaternion.Conjugate(rotation);
            var place = toArm.Rotate(new Vector3(-0.06f, 0.92f, 0.6f) - elbow);
            // Turning the shield by the inverse of the arm's rotation cancels that rotation, which
            // leaves it facing straight ahead in the guard pose.
            return Worn(Assets.Template("Shield", FillShield), SkinType.HandL, place, toArm.ToEuler());
        }
    }

    /// <summary>
    /// The skin is stored under the piece's name, so two pieces must not share one. It holds
    /// exactly one element, and the rig reads its slot from there.
    /// </summary>
    private static ArmorSkinReward Worn(Template piece, SkinType slot, Vector3 position, Vector3 angles) =>
        Assets.Once(
            $"{piece.Name}Skin",
            () =>
                new ArmorSkinReward
                {
                    _skin = new SkinValue(piece.Name),
                    _skinName = piece.Name,
                    _skinType = "armors",
                    _skinInfo = new ArmorSkinInfo
                    {
                        SkinElements = [new(slot, piece.Root)],
                        UseCustomTransform = true,
                        LocalPosition = position,
                        LocalRotation = angles,
                        HitSaturationShaderInfo = new(ShaderSaturation: 0.2f, ShaderValue: 1.9f, Duration: 0.04f),
                        DefaultSaturationShaderInfo = new(ShaderSaturation: 1, ShaderValue: 1, Duration: 0.2f),
                    },
                }
        );

    private static void FillHelmet(SceneObject root)
    {
        // It covers the face too: the capsule beneath would otherwise take a shot at the brim.
        var cover = new SphereCollider { Radius = 0.42f, Centre = Vectors.Up * 0.04f };
        // Two looks make a health of 2: whole at first, dented after one hit. Only the helmet sets
        // the flag for dropping when its wearer is damaged.
        AddPiece(
            root,
            ArmorType.Helmet,
            cover,
            HelmetShape(isDented: true),
            HelmetShape(isDented: false)
        )._canDropIfCharacterDamaged = true;
    }

    private static void FillShield(SceneObject root)
    {
        // Each of the 10 corners gives a back and a front point, so the hull has 20 points and is
        // 0.12 thick. It ignores the bites in the visible plate, so a damaged shield covers as
        // much as a new one.
        var rim = Outlines
            .Circle(ShieldRadius, sides: 10)
            .SelectMany(point => (Vector3[])[new(point.X, point.Y, -0.04f), new(point.X, point.Y, 0.08f)]);
        AddPiece(
            root,
            ArmorType.Shield,
            new ConvexCollider { Points = [.. rim] },
            ShieldShape(hits: 2),
            ShieldShape(hits: 1),
            ShieldShape(hits: 0)
        );
    }

    /// <summary>The looks are those for a health of 1, 2 and so on.</summary>
    private static ArmorComponent AddPiece(SceneObject root, ArmorType type, Collider collider, params Shape[] looks)
    {
        root.Layer = LayersNames.Armor.Layer;
        // Look i serves health from i to i + 1. For the shield, a health of 3 falls in the range 2
        // to 3 and shows the last look, while 1 falls in 0 to 1 and shows the first.
        var stages = looks
            .Select((look, i) => new ArmorInfo(new MinMaxFloat(i, i + 1), look.ToMesh($"{root.Name}{i}")))
            .ToList();
        // The model starts with the last stage, which is the undamaged one and matches the full
        // starting health. The body is frozen on all axes, so physics does not move the piece
        // while it is worn.
        var armour = root.Add(
            new ArmorComponent
            {
                _type = type,
                _startHealth = looks.Length,
                _armorSettings = Assets.Once(root.Name, () => new ArmorSettings { _armorInfos = stages }),
                _armorRigidbody = root.Add(
                    new Body
                    {
                        Constraints = BodyConstraints.FreezeAll,
                        AngularDrag = 2.5f,
                        Drag = 0.2f,
                        MaxDepenetrationSpeed = 3,
                    }
                ),
                _collider = root.Add(collider),
                _meshRenderer = root.AddChild("Model").Show(stages[^1].Mesh!, StandardMaterials.Polished),
                _dropForce = new Vector3(-1.5f, 3, -1.5f),
                _hitEffect = root.AddSpawner(ImpactEffects.ArmourSparks),
                _destroyEffect = root.AddSpawner(ImpactEffects.ArmourBreak),
                _hitAudioUnit = BodySounds.ArmorHit,
                _destroyAudioUnit = BodySounds.ArmorBreak,
            }
        );
        Exposures.AddTo(armour);
        return armour;
    }

    private static Shape HelmetShape(bool isDented)
    {
        var bowl = Shapes.Dome(HelmetRadius, sides: 18).Scaled(1, 0.88f, 1).Painted(Steel);
        var band =
            Shapes.Cylinder(HelmetRadius + 0.015f, 0.085f, sides: 18).At(0, 0.04f, 0).Painted(DarkSteel)
            + Shapes.Sphere(0.024f, 6).At(0, 0.04f, HelmetRadius + 0.012f).Around(10).Painted(Gold);
        var path = Outlines.Through(3, new(0.3f, 0.15f, 0), new(0.47f, 0.24f, 0), new(0.5f, 0.48f, 0.04f));
        // The horn tapers from a radius of about 0.092 at the root to 0.007 at the tip, so it
        // never closes to nothing.
        var horn = Shapes.Tube(path, share => 0.085f * (1.08f - share)).Painted(0xFFF4DA);
        if (!isDented)
            return bowl + band + horn.AndMirrored();

        var dent = new Vector3(0.12f, 0.24f, 0.25f);
        // Points are pulled towards the origin by 20% at the dent's centre, 10% at a distance of
        // 0.125 and nothing at 0.25. The paint comes after the warp, so its shading is measured on
        // the crushed surface.
        var crushed = bowl.Warped(at => at * (1 - 0.2f * Scalar.InverseLerp(0.25f, 0, Vector3.Distance(at, dent))))
            .Painted(at => Color.Lerp(Color.Hex(DarkSteel), Color.Hex(Steel), Vector3.Distance(at, dent) / 0.25f));
        // The horn on the dented side, +X, is cut to a stump by keeping only the first three
        // points of its path. The mirrored one stays whole.
        return crushed + band + horn.Mirrored() + Shapes.Tube(path[..3], 0.075f).Painted(0xD9C9A0);
    }

    private static Shape ShieldShape(int hits)
    {
        var outline = Outlines.Circle(ShieldRadius, sides: 20);
        (int Corner, float Left)[] bites = [(17, 0.62f), (18, 0.8f), (6, 0.55f), (7, 0.74f), (8, 0.66f), (1, 0.72f)];
        // Takes 0, 2 or 6 bites for 0, 1 or 2 hits. The list's order matters: the first two bites
        // stay in place when the next four are added, so damage only grows.
        foreach (var (corner, left) in bites.Take(hits * hits + hits))
            outline[corner] = (outline[corner].X * left, outline[corner].Y * left);

        var plate = Shapes.Extrude(outline, 0.07f, bevel: 0.015f);
        // The pale panel is the same plate at 85%, so it carries the same bites and leaves a dark
        // rim around it.
        var shield =
            plate.Painted(DarkSteel)
            + plate.Scaled(0.85f, 0.85f, 1).At(0, 0, 0.015f).Painted(0xF4F7FF)
            + Shapes.Extrude(Outlines.Star(0.27f, 0.135f), 0.04f, bevel: 0.012f).At(0, 0, 0.06f).Painted(Gold);
        var crack = Shapes
            .Tube(
                [new(0.24f, 0.17f, 0), new(0.12f, 0.15f, 0), new(0.1f, 0.02f, 0), new(-0.02f, -0.03f, 0)],
                share => 0.024f - 0.018f * share,
                sides: 4
            )
            .At(0, 0, 0.075f)
            .Painted(Crack);
        // The second crack is turned by 165 degrees rather than 180, so the pair does not look
        // symmetrical. With no hits there are none.
        return Shape.Combine([shield, .. Enumerable.Range(0, hits).Select(i => crack.Turned(0, 0, 165 * i))]);
    }
}
