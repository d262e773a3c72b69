/*
 * Defines props that rest on a stand and can be sliced. Each template property passes a shape, a
 * size and an inner colour to Build, which puts the stand on the root and the prop on a child of
 * its own. Collider, KnifeSliceable and slicer sit on that child, while the stand has a separate
 * collider on the root. A new prop needs a property here and a place in All.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Slicing;
using Quorvane.Game.Levels.Props;

namespace Quorvane.Content.Props;

/// <summary>Targets for the sword that are not enemies: set on stands at the height of a stroke.</summary>
public static class SliceableProps
{
    private const float StandHeight = 0.75f;

    /// <summary>A bale of straw tied with red twine.</summary>
    public static Template Bale =>
        Assets.Template("Bale", root => Build(root, "Straw", BaleShape(), new Vector3(0.7f, 0.6f, 0.9f), 0xF3CF62));

    /// <summary>A striped melon, green outside and red within.</summary>
    public static Template Melon =>
        Assets.Template("Melon", root => Build(root, "Melon", MelonShape(), new Vector3(0.62f, 0.56f, 0.7f), 0xFF5A6E));

    public static IEnumerable<Template> All => [Bale, Melon];

    private static void Build(SceneObject root, string name, Shape shape, Vector3 size, uint inside)
    {
        root.AddModel("Stand", Stand(), StandardMaterials.Plastic);
        root.Add(
            new BoxCollider { Size = new Vector3(0.5f, StandHeight, 0.5f), Centre = Vectors.Up * (StandHeight / 2) }
        );

        // The shapes are centred on their origin, so half the height lifts the prop onto the
        // stand: the bale, 0.6 high, is centred at 0.75 + 0.3 = 1.05.
        var prop = root.AddChild(name, Vectors.Up * (StandHeight + size.Y / 2));
        prop.Show(shape, StandardMaterials.Plastic);
        prop.Add(new BoxCollider { Size = size });
        prop.Add<KnifeSliceable>();
        // The cap material is keyed by name, so each prop needs its own name to keep its own
        // inside colour.
        prop.Add(
            new ObjectSlicerBase
            {
                CapMaterial = Assets.Once($"{name} inside", () => new Material { Color = Color.Hex(inside) }),
                PartingSpeed = 1.6f,
                _sliceEffect = prop.AddSpawner(ImpactEffects.WoodDebris, scale: 0.8f),
                _sliceSound = BodySounds.Cut,
            }
        );
    }

    private static Shape Stand() =>
        Shapes.Cylinder(0.34f, 0.08f, bevel: 0.03f).At(0, 0.04f, 0).Painted(0x68738F)
        + Shapes.Cylinder(0.08f, StandHeight, sides: 10).At(0, StandHeight / 2, 0).Painted(0xFFF6E4)
        + Shapes.Cylinder(0.3f, 0.06f, bevel: 0.02f).At(0, StandHeight - 0.03f, 0).Painted(0x68738F);

    private static Shape BaleShape()
    {
        // Larger than the bale by 0.02 in width and height, so the twine stands 0.01 proud of the
        // straw.
        var twine = Shapes.Box(0.72f, 0.62f, 0.05f).Painted(0xE0453A);
        return Shapes.Box(0.7f, 0.6f, 0.9f, bevel: 0.1f, steps: 2).Painted(Color.Hex(0xE8B94A), Color.Hex(0xF5D56E))
            + twine.At(0, 0, -0.22f)
            + twine.At(0, 0, 0.22f);
    }

    /// <summary>
    /// The angle about the Z axis is multiplied by seven, which gives seven dark stripes running
    /// lengthwise; the 0.3 threshold leaves them narrower than the light ones.
    /// </summary>
    private static Shape MelonShape() =>
        Shapes
            .Ellipsoid(0.33f, 0.3f, 0.37f)
            .Painted(point =>
                MathF.Sin(MathF.Atan2(point.X, point.Y) * 7) > 0.3f ? Color.Hex(0x2E8B3E) : Color.Hex(0x6BCB5A)
            ) + Shapes.Cylinder(0.03f, 0.08f, sides: 6).At(0, 0.32f, 0).Painted(0x7A5230);
}
