/*
 * Draws the face for each mood as SVG text and wraps it in a material to be laid over a curved
 * patch just off the head. The small helpers return fragments of markup on a 100 by 100 grid, and
 * they are painted in the order they are joined, later ones over earlier ones. Face turns the
 * joined drawing into a texture and a material. The moods share one patch, so a change of
 * expression needs only another material.
 */
using Quorvane.Content.Modelling;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Characters.Figures;

/// <summary>The drawn faces, and the patch of the head that they are drawn on.</summary>
public static class FigureFaces
{
    private const int Pixels = 256;
    /// <summary>
    /// Cells along each side of the patch: 8 give 9 by 9 vertices and 128 triangles. With fewer,
    /// the flat cells could dip into the round head.
    /// </summary>
    private const int Cells = 8;
    /// <summary>
    /// The angle across the patch, 58 degrees to either side. BuildPatch takes 0.9 of it for the
    /// height, about 52 degrees up and down.
    /// </summary>
    private const float SpanDegrees = 116;
    /// <summary>
    /// Lifts the patch off the head; at the same depth the two surfaces would flicker through each
    /// other.
    /// </summary>
    private const float Clearance = 0.008f;

    private const string Ink = "#2A1638";
    private const string Tongue = "#FF7D92";

    /// <summary>In the space of the head's bone.</summary>
    public static Mesh Patch => Assets.Once("FacePatch", BuildPatch);

    /// <summary>Up to no good.</summary>
    public static Material Idle =>
        Face(
            "Idle",
            BothSides(Eye(pupil: 7.5f) + Line("M14 24 L43 35", 8))
                + Outlined("M29 69 Q50 75 73 66 Q69 87 50 87 Q34 86 29 69Z", "#FFF")
                + Line("M42 72 V85 M56 71 V86", 2)
        );

    public static Material Run =>
        Face(
            "Run",
            BothSides(Eye(pupil: 6.5f) + Line("M14 26 L43 34", 8)) + Mouth("M35 70 H65 Q64 90 50 90 Q36 90 35 70Z")
        );

    /// <summary>
    /// The white stroke has to follow Mouth, or the ink fill would hide it.
    /// </summary>
    public static Material Attack =>
        Face(
            "Attack",
            BothSides(Eye(pupil: 4.5f) + Line("M14 22 L44 39", 9))
                + Mouth("M27 72 Q50 60 73 72 Q74 92 50 92 Q26 92 27 72Z")
                + Line("M35 72 Q50 66 65 72", 5, "#FFF")
        );

    public static Material Hit =>
        Face(
            "Hit",
            BothSides(Line("M18 34 L40 46 L18 55", 7) + Line("M18 22 Q30 22 39 15", 5))
                + Mouth("M34 84 Q34 63 50 63 Q66 63 66 84 Q66 92 50 91 Q34 92 34 84Z")
        );

    public static Material Death =>
        Face(
            "Death",
            BothSides(Line("M19 34 L40 55 M40 34 L19 55", 7))
                + Outlined("M50 74 V84 Q58 96 66 84 V74Z", Tongue)
                + Line("M32 77 Q48 69 69 75", 6)
        );

    /// <summary>
    /// The mood alone makes the key, so each drawing needs a mood of its own. Transparent blending
    /// lets the head's paint show between the strokes.
    /// </summary>
    private static Material Face(string mood, string drawing) =>
        Assets.Once(
            $"Face{mood}",
            () =>
                new Material
                {
                    Texture = new SvgTexture(Pixels, Pixels, () => Document(drawing)),
                    Blending = Blending.Transparent,
                    IsLit = false,
                }
        );

    private static string Document(string drawing) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100"
                 stroke-linecap="round" stroke-linejoin="round">{drawing}</svg>
            """;

    /// <summary>
    /// Adds a mirrored copy in which x becomes 100 - x: a pupil centred on 33 appears again at 67.
    /// Anything lopsided must stay outside this call.
    /// </summary>
    private static string BothSides(string left) => $"""{left}<g transform="matrix(-1 0 0 1 100 0)">{left}</g>""";

    /// <summary>
    /// Invariant formatting keeps the point in a radius such as 7.5; a culture that writes 7,5
    /// would spoil the attribute. The white glint has a third of the pupil's radius, here 2.5.
    /// </summary>
    private static string Eye(float pupil) =>
        Outlined("M16 29 L44 38 Q48 61 30 61 Q10 60 16 29Z", "#FFF")
        + FormattableString.Invariant(
            $"""<circle cx="33" cy="46" r="{pupil}" fill="{Ink}"/><circle cx="31" cy="43.5" r="{pupil / 3}" fill="#FFF"/>"""
        );

    private static string Mouth(string outline) =>
        Outlined(outline, Ink) + $"""<ellipse cx="50" cy="84" rx="9" ry="5" fill="{Tongue}"/>""";

    private static string Outlined(string outline, string fill) =>
        $"""<path d="{outline}" fill="{fill}" stroke="{Ink}" stroke-width="3"/>""";

    private static string Line(string path, int width, string colour = Ink) =>
        $"""<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width}"/>""";

    private static Mesh BuildPatch()
    {
        const int Row = Cells + 1;
        // The inner loop runs over x, so vertex (x, y) has the index y * 9 + x, which the
        // triangles below count on. The middle one, x = y = 4, has both angles 0 and points
        // straight forward.
        var vertices =
            from y in Enumerable.Range(0, Row)
            from x in Enumerable.Range(0, Row)
            let uv = new Vector2(x, y) / Cells
            let way = Rotations
                .Euler((0.5f - uv.Y) * SpanDegrees * 0.9f, (0.5f - uv.X) * SpanDegrees, 0)
                .Rotate(Vectors.Forward)
            select new ShapeVertex(
                Skeleton.HeadCentre + way * Skeleton.HeadRadii + way * Clearance,
                way,
                Color.White,
                uv
            );
        // Two triangles for each cell. The one at x = 2, y = 1 starts at 11 and gives 11, 20, 12
        // and 12, 20, 21. Both wind the same way; swapping two corners would turn a triangle to
        // face the other side.
        var triangles =
            from y in Enumerable.Range(0, Cells)
            from x in Enumerable.Range(0, Cells)
            from corner in (int[])[0, Row, 1, 1, Row, Row + 1]
            select y * Row + x + corner;
        return new Shape([.. vertices], [.. triangles]).ToMesh();
    }
}
