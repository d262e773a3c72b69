/*
 * Builds the finish arch as one shape, centred on the origin with its feet at height zero. Posts
 * and flags are modelled once on the +X side and mirrored, while the banner spans the width
 * between them. All three take their place from Span and Height, so changing either moves the
 * parts together.
 */
using Quorvane.Content.Modelling;

namespace Quorvane.Content.Scenery;

/// <summary>The arch at the end of every level: chequered, on striped posts, and brighter than anything else.</summary>
internal static class FinishGate
{
    private const float Span = 6.6f;
    private const float Height = 4.4f;
    private const float BannerHeight = 0.9f;
    private const int Squares = 12;

    /// <summary>Standing at the origin, across the way.</summary>
    public static Shape Shape => Posts() + Banner() + Flags();

    private static Shape Posts()
    {
        const int Bands = 6;
        var bands = Enumerable
            .Range(0, Bands)
            .Select(band =>
                Shapes
                    .Cylinder(0.2f, Height / Bands, bevel: 0.02f, sides: 12)
                    .At(0, (band + 0.5f) * Height / Bands, 0)
                    .Painted(band % 2 == 0 ? 0xFF3B3Bu : 0xFFFFFFu)
            );
        var foot = Shapes.Cylinder(0.34f, 0.24f, sides: 12).At(0, 0.12f, 0).Painted(0x3A3F58);
        var knob = Shapes.Sphere(0.28f, 12).At(0, Height + 0.15f, 0).Painted(0xFFC21F);
        return (Shape.Combine(bands) + foot + knob).At(Span / 2, 0, 0).AndMirrored();
    }

    private static Shape Banner()
    {
        var width = Span / Squares;
        // The index runs through the top row, then the lower one. For 13, column and row are both
        // 1: x is -2.475, y is 3.725, and the even sum makes the square dark.
        var squares = Enumerable
            .Range(0, Squares * 2)
            .Select(i =>
            {
                var (column, row) = (i % Squares, i / Squares);
                var x = (column + 0.5f) * width - Span / 2;
                var y = Height - BannerHeight / 4 - row * BannerHeight / 2;
                var color = (column + row) % 2 == 0 ? 0x23263A : 0xFFFFFFu;
                return Shapes.Box(width, BannerHeight / 2, 0.12f, bevel: 0).At(x, y, 0).Painted(color);
            });
        var rim = Shapes.Box(Span + 0.2f, 0.14f, 0.18f, bevel: 0.04f).Painted(0xFFC21F);
        return Shape.Combine(squares) + rim.At(0, Height + 0.05f, 0) + rim.At(0, Height - BannerHeight - 0.05f, 0);
    }

    private static Shape Flags()
    {
        // Drawn flat, then turned upright. It points away from the gate, and mirroring makes the
        // other one point outward too.
        var flag = Shapes.TopView([(0, 0), (0.7f, 0.22f), (0, 0.44f)], 0.04f).Turned(-90, 0, 0).Painted(0x2EC95C);
        var pole = Shapes.Cylinder(0.04f, 0.9f, sides: 6).At(0, 0.45f, 0).Painted(0xFFFFFF);
        // The pole's foot, at Height + 0.35, is hidden in the knob, whose top is at Height + 0.43.
        return (pole + flag.At(0, 0.4f, 0)).At(Span / 2, Height + 0.35f, 0).AndMirrored();
    }
}
