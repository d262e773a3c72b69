namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>The part of a cut that needs no scene, and so runs on a worker thread.</summary>
internal static class PlaneCut
{
    /// <summary>Metres. A plane that would take off less only grazes.</summary>
    private const float ThinnestPiece = 0.01f;

    /// <summary>Metres that the plane may give way to pass between vertices.</summary>
    private const float Leeway = 0.002f;

    /// <summary>The two pieces, or nothing when the plane misses.</summary>
    public static Sides<Piece>? Compute(IReadOnlyList<Surface> surfaces, Plane plane)
    {
        var heights = surfaces.SelectMany(surface => surface.HeightsOver(plane)).ToList();
        if (!heights.Exists(height => height < -ThinnestPiece) || !heights.Exists(height => height > ThinnestPiece))
            return null;

        plane.D -= ClearestHeight(heights);
        var halves = surfaces.Select(surface => MeshCutter.Cut(surface, plane)).ToList();
        return Sides.Of(side => new Piece(surfaces, halves.ConvertAll(pair => pair[side])));
    }

    /// <summary>The middle of the widest gap between vertices, which does away with every special case.</summary>
    private static float ClearestHeight(List<float> heights)
    {
        List<float> near = [-Leeway, .. heights.Where(height => MathF.Abs(height) < Leeway).Order(), Leeway];
        var (below, above) = near.Zip(near.Skip(1)).MaxBy(gap => gap.Second - gap.First);
        return (below + above) / 2;
    }
}
