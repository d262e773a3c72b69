/*
 * Defines the swords on offer by combining an outline, a set of colours and the plain sword's
 * handling. All lists Sword.Design and then calls Styled for the others, which copies the plain
 * sword's mechanism, length and position and supplies a function that calls Model to build the
 * shape. The outline fields must stay above All: static initialisers run from top to bottom, and
 * Styled would otherwise capture null.
 */
using Quorvane.Content.Modelling;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.ResourcesFramework.Skins;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons;

/// <summary>The swords that a player can own: the plain one first, then blades of other shapes and paints.</summary>
public static class Blades
{
    /// <summary>
    /// Pairs are the distance along the blade, then the offset across it. They run up one edge to
    /// the tip and back down the other, beginning at 0.1, where the guard crosses.
    /// </summary>
    private static readonly (float, float)[] Straight =
    [
        (0.1f, -0.042f),
        (0.82f, -0.05f),
        (1f, 0),
        (0.82f, 0.05f),
        (0.1f, 0.042f),
    ];

    /// <summary>
    /// The edges differ: the widest point on one side is 0.085 at 0.7, on the other 0.07 at 0.9,
    /// and the tip sits off centre at 0.02.
    /// </summary>
    private static readonly (float, float)[] Broad =
    [
        (0.1f, -0.06f),
        (0.7f, -0.085f),
        (0.95f, -0.03f),
        (1f, 0.02f),
        (0.9f, 0.07f),
        (0.1f, 0.06f),
    ];

    /// <summary>
    /// Both edges bend the same way, carrying the tip to 0.1 off the centre line.
    /// </summary>
    private static readonly (float, float)[] Curved =
    [
        (0.1f, -0.035f),
        (0.6f, -0.02f),
        (0.9f, 0.03f),
        (1.02f, 0.1f),
        (0.92f, 0.08f),
        (0.6f, 0.035f),
        (0.1f, 0.035f),
    ];

    /// <summary>
    /// The half width swells and narrows (0.045, 0.06, 0.04, 0.06, 0.03). The second half mirrors
    /// the first, so change points in pairs to keep the blade even.
    /// </summary>
    private static readonly (float, float)[] Wavy =
    [
        (0.1f, -0.045f),
        (0.3f, -0.06f),
        (0.5f, -0.04f),
        (0.7f, -0.06f),
        (0.9f, -0.03f),
        (1.02f, 0),
        (0.9f, 0.03f),
        (0.7f, 0.06f),
        (0.5f, 0.04f),
        (0.3f, 0.06f),
        (0.1f, 0.045f),
    ];

    /// <summary>
    /// Drawn longest, to 1.08, yet its design keeps the plain sword's Length like the rest.
    /// </summary>
    private static readonly (float, float)[] Needle =
    [
        (0.1f, -0.03f),
        (0.9f, -0.02f),
        (1.08f, 0),
        (0.9f, 0.02f),
        (0.1f, 0.03f),
    ];

    /// <summary>In the order of the shop.</summary>
    public static IReadOnlyList<WeaponDesign> All { get; } =
    [
        Sword.Design,
        Styled("EmberBlade", "Ember", Broad, new(Orange, Ink, Red, Brass)),
        Styled("FrostBlade", "Frost", Straight, new(0x9fe6ff, White, Blue, 0xd8f6ff)),
        Styled("JungleBlade", "Jungle", Curved, new(Green, DarkWood, Brass, Teal)),
        Styled("RoyalBlade", "Royal", Needle, new(Brass, Violet, Brass, Pink)),
        Styled("CandyBlade", "Candy", Wavy, new(Pink, White, Teal, Violet)),
    ];

    /// <summary>
    /// Model runs only when the design's function is called, with the outline and paint captured
    /// here. Handling is read from Sword.Design, so a change there reaches these blades too.
    /// </summary>
    private static WeaponDesign Styled(string name, string title, (float, float)[] outline, Paint paint) =>
        new(name, title)
        {
            Model = sword => Model(sword, outline, paint),
            Mechanism = Sword.Design.Mechanism,
            Length = Sword.Design.Length,
            Position = Sword.Design.Position,
            Grip = null,
            CantDegrees = 0f,
            Unlock = new(SkinGetType.PercentProgress, 100),
        };

    /// <summary>Laid out as the plain sword is, so that the same hand holds it and the same edge cuts.</summary>
    private static void Model(SceneObject sword, (float, float)[] outline, Paint paint)
    {
        // The middle lies at 0.1 along the sword and the ends reach forward to 0.15, so the guard
        // curves towards the tip.
        var guard = Outlines.Through(
            4,
            new(0, -0.125f, 0.15f),
            new(0, -0.06f, 0.1f),
            new(0, 0.06f, 0.1f),
            new(0, 0.125f, 0.15f)
        );
        // The sphere at -0.125 is repeated once, 0.25 further on, which puts a gem on both ends of
        // the guard; move them together with its end points. Grip, guard and fuller have fixed
        // places whatever the outline, so an outline has to fit around them.
        var shape =
            Shapes.SideView(outline, 0.026f, 0.011f).Painted(paint.Edge)
            + Block(0.03f, 0.024f, 0.12f, 0.7f, paint.Fuller)
            + Shapes.Tube(guard, 0.019f).Painted(paint.Guard)
            + Shapes.Sphere(0.027f, 10).At(0, -0.125f, 0.15f).Repeated(2, new Vector3(0, 0.25f, 0)).Painted(paint.Gem)
            + Shapes.Sphere(0.032f, 8).Faceted().At(0, 0, 0.1f).Painted(paint.Gem)
            + Round(0.02f, -0.09f, 0.09f, paint.Grip)
            + Band(0.022f, 0.012f, -0.03f, paint.Guard)
            + Shapes.Sphere(0.031f, 10).At(0, 0, -0.105f).Painted(paint.Guard);
        sword.AddModel(Sword.Blade, shape, StandardMaterials.Polished);
    }

    /// <summary>
    /// Colours are passed by position, in the order edge, grip, guard, gem, and all are plain
    /// numbers, so the compiler won't notice two that are swapped.
    /// </summary>
    private readonly record struct Paint(uint Edge, uint Grip, uint Guard, uint Gem)
    {
        /// <summary>
        /// The strip along the blade takes the grip's colour: the Ember blade has both in Ink.
        /// </summary>
        public uint Fuller => Grip;
    }
}
