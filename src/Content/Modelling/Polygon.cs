namespace Quorvane.Content.Modelling;

/// <summary>A closed outline without crossings, held counter-clockwise.</summary>
internal sealed class Polygon
{
    private const float CreaseDegrees = 50f;
    private const float LongestMitre = 2.5f;

    public Polygon(IEnumerable<Vector2> outline)
    {
        var given = outline.ToArray();
        Points = [.. given.Where((point, i) => Vector2.DistanceSquared(point, given[(i + 1) % given.Length]) > 1e-12f)];
        if (Points.Length < 3)
            throw new ArgumentException("An outline needs three different points.", nameof(outline));
        if (Points.Select((point, i) => Cross(point, At(i + 1))).Sum() < 0)
            Array.Reverse(Points);
    }

    public Vector2[] Points { get; }

    /// <summary>Each point with its outward normal; a sharp corner comes twice, once for each of its sides.</summary>
    public IEnumerable<(int Index, Vector2 Normal)> Corners()
    {
        for (var i = 0; i < Points.Length; i++)
        {
            var (before, after) = (Outward(i - 1), Outward(i));
            if (
                Vector2.Dot(before.Normalised(), after.Normalised())
                > MathF.Cos(CreaseDegrees * Scalar.DegreesToRadians)
            )
            {
                // The longer side has the say, so that a flat face stays flat beside its bevel.
                yield return (i, (before + after).Normalised());
                continue;
            }
            yield return (i, before.Normalised());
            yield return (i, after.Normalised());
        }
    }

    /// <summary>Where a point lies when every side has moved inwards by the distance.</summary>
    public Vector2 Inset(int index, float distance)
    {
        var before = Outward(index - 1).Normalised();
        var mitre = (before + Outward(index).Normalised()).Normalised();
        return Points[index] - mitre * distance / MathF.Max(Vector2.Dot(mitre, before), 1 / LongestMitre);
    }

    /// <summary>Counter-clockwise triangles that fill it, found by cutting off ears.</summary>
    public IEnumerable<(int A, int B, int C)> Fill()
    {
        var left = Enumerable.Range(0, Points.Length).ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(EarAt(left, i), left));
            yield return EarAt(left, tip);
            left.RemoveAt(tip);
        }
    }

    private static (int A, int B, int C) EarAt(List<int> ring, int tip) =>
        (ring[(tip + ring.Count - 1) % ring.Count], ring[tip], ring[(tip + 1) % ring.Count]);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private bool IsEar((int A, int B, int C) ear, List<int> ring)
    {
        var (a, b, c) = (Points[ear.A], Points[ear.B], Points[ear.C]);
        return Cross(b - a, c - a) > 0
            && !ring.Select(At).Any(point => point != a && point != b && point != c && Holds(point));

        bool Holds(Vector2 point) =>
            Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;
    }

    private Vector2 At(int index) => Points[(index + Points.Length) % Points.Length];

    /// <summary>The normal of the side that starts at this point, as long as that side.</summary>
    private Vector2 Outward(int index)
    {
        var side = At(index + 1) - At(index);
        return new Vector2(side.Y, -side.X);
    }
}
