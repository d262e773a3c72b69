using Quorvane.Content.Modelling;

namespace Quorvane.Content.Weapons.Rig;

/// <summary>Pieces that many weapons have. The bore runs along +Z at height 0, and z = 0 is above the grip.</summary>
public static class GunParts
{
    /// <summary>A cylinder round the bore, between two distances along it.</summary>
    public static Shape Round(float radius, float from, float to, uint colour, int sides = 14) =>
        Shapes.Cylinder(radius, to - from, sides: sides).AlongZ().At(0, 0, (from + to) / 2).Painted(colour);

    /// <summary>The same, hollow and dark inside.</summary>
    public static Shape Barrel(float radius, float from, float to, uint colour) =>
        Shapes.Pipe(radius, radius * 0.7f, to - from, 14).AlongZ().At(0, 0, (from + to) / 2).Painted(colour)
        + Round(radius * 0.72f, from + 0.002f, to - 0.004f, GunColours.Ink);

    /// <summary>A soft-edged block along the bore.</summary>
    public static Shape Block(float width, float height, float from, float to, uint colour) =>
        Shapes
            .Box(width, height, to - from, MathF.Min(MathF.Min(width, height), to - from) * 0.24f, steps: 2)
            .At(0, 0, (from + to) / 2)
            .Painted(colour);

    /// <summary>A ring round the bore.</summary>
    public static Shape Band(float radius, float thickness, float at, uint colour) =>
        Shapes.Torus(radius, thickness, 16, 6).AlongZ().At(0, 0, at).Painted(colour);

    /// <summary>A raked pistol grip with its trigger and guard, where the rig puts the hand.</summary>
    public static Shape Grip(uint colour)
    {
        (float, float)[] outline = [(0.035f, -0.03f), (-0.04f, -0.03f), (-0.07f, -0.18f), (0.008f, -0.18f)];
        var guard = Outlines.Through(3, new(0, -0.04f, 0.1f), new(0, -0.085f, 0.09f), new(0, -0.095f, 0.02f));
        return Shapes.SideView(outline.Rounded(0.015f), 0.046f, 0.009f).Painted(colour)
            + Shapes.Tube(guard, 0.007f, 6).Painted(GunColours.Ink)
            + Shapes.Limb(new(0, -0.04f, 0.05f), new(0, -0.072f, 0.058f), 0.008f, 0.005f, 6).Painted(GunColours.Brass);
    }

    /// <summary>A shoulder stock with a butt pad.</summary>
    public static Shape Stock(uint colour, uint pad)
    {
        (float, float)[] outline =
        [
            (-0.04f, 0.015f),
            (-0.25f, -0.005f),
            (-0.25f, -0.125f),
            (-0.12f, -0.06f),
            (-0.04f, -0.045f),
        ];
        return Shapes.SideView(outline.Rounded(0.015f), 0.052f, 0.012f).Painted(colour)
            + Block(0.058f, 0.135f, -0.275f, -0.245f, pad).At(0, -0.065f, 0);
    }
}
