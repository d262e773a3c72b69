/*
 * Triangulates loops of point indices by clipping ears. Fill tells outlines from holes by signed
 * area and gives each hole to the smallest outline around it. Bridge then joins the holes to their
 * outline one by one into a single loop, which ClipEars cuts down to triangles. Nearly every test
 * rests on the sign of Turn, so the direction of the loops carries meaning. The caller's lists are
 * not changed.
 */
namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>
/// Fills flat loops with triangles: counter-clockwise loops are outlines, clockwise ones their holes. Every side of
/// every loop ends up in exactly one triangle, however tangled the loops are, so a cap never leaves a gap.
/// </summary>
internal sealed class LoopFiller(Vector2[] points)
{
    /// <summary>Three indices of points for each triangle, counter-clockwise.</summary>
    public List<int> Fill(List<List<int>> loops)
    {
        // Smallest first, so that the search for a hole's outline stops at the innermost one. A
        // loop of zero area counts as an outline and still gets its triangles.
        var outlines = loops.Where(loop => Area(loop) >= 0).OrderBy(Area).ToList();
        // Rightmost first, because Bridge looks to the right: holes lying there are by then part
        // of the outline and can be landed on.
        var holes = loops.Where(loop => Area(loop) < 0).OrderByDescending(loop => loop.Max(point => points[point].X));
        var holesByOutline = holes.ToLookup(hole => outlines.Find(outline => Surrounds(outline, hole)));

        var triangles = new List<int>();
        foreach (var outline in outlines)
            ClipEars(holesByOutline[outline].Aggregate(outline, Bridge), triangles);
        // Holes that no outline surrounds are filled by themselves, so their sides are not left
        // open.
        foreach (var stray in holesByOutline[null])
            ClipEars(stray, triangles);
        return triangles;
    }

    /// <summary>
    /// Adding the count lets a place of -1 mean the last corner.
    /// </summary>
    private static int Wrapped(List<int> loop, int place) => loop[(place + loop.Count) % loop.Count];

    /// <summary>Positive for a turn to the left.</summary>
    private double Turn(int a, int b, int c) =>
        ((double)points[b].X - points[a].X) * ((double)points[c].Y - points[a].Y)
        - ((double)points[b].Y - points[a].Y) * ((double)points[c].X - points[a].X);

    /// <summary>
    /// Sums the signed triangles that fan out from the first corner. A counter-clockwise unit
    /// square gives turns of 0, 1, 1 and 0, so an area of 1; clockwise it gives -1.
    /// </summary>
    private double Area(List<int> loop) =>
        loop.Select((point, i) => Turn(loop[0], point, Wrapped(loop, i + 1))).Sum() / 2;

    private bool Surrounds(List<int> outline, List<int> hole) =>
        Area(outline) > -Area(hole) && hole.TrueForAll(point => Contains(outline, point));

    private bool Contains(List<int> loop, int point)
    {
        var isInside = false;
        for (var i = 0; i < loop.Count; i++)
        {
            var (from, to) = (loop[i], Wrapped(loop, i + 1));
            var rises = points[to].Y > points[point].Y;
            // Counts the sides that pass to the right of the point; an odd number means inside. A
            // corner level with the point counts as not above it, so two sides meeting there
            // aren't counted twice on the way through.
            if (points[from].Y > points[point].Y != rises && Turn(from, to, point) > 0 == rises)
                isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>One loop that runs round the outline, across to the hole, round that and back.</summary>
    private List<int> Bridge(List<int> outline, List<int> hole)
    {
        var tip = hole.MaxBy(point => points[point].X);
        // The nearest visible corner that is not to the left of the tip. If there is none, the
        // default is place 0, so the hole is joined all the same.
        var landing = Enumerable
            .Range(0, outline.Count)
            .OrderBy(place => Vector2.DistanceSquared(points[outline[place]], points[tip]))
            .FirstOrDefault(place => points[outline[place]].X >= points[tip].X && Sees(outline, place, tip));
        var start = hole.IndexOf(tip);
        // The landing and the tip both occur twice, as the bridge is walked there and back: an
        // outline of 4 and a hole of 3 make a loop of 9.
        return [.. outline[..(landing + 1)], .. hole[start..], .. hole[..(start + 1)], .. outline[landing..]];
    }

    private bool Sees(List<int> loop, int place, int target)
    {
        var (before, corner, after) = (Wrapped(loop, place - 1), loop[place], Wrapped(loop, place + 1));
        var (isLeftOfIn, isLeftOfOut) = (Turn(before, corner, target) > 0, Turn(corner, after, target) > 0);
        // At a convex corner the target must be left of both sides to be inside; at a reflex one,
        // left of either is enough.
        var looksInwards = Turn(before, corner, after) > 0 ? isLeftOfIn && isLeftOfOut : isLeftOfIn || isLeftOfOut;
        return looksInwards && !loop.Where((from, i) => Cross(from, Wrapped(loop, i + 1), corner, target)).Any();
    }

    /// <summary>
    /// Strict signs, so lines that merely touch or share an end don't cross, and the sides meeting
    /// at the corner don't block its view.
    /// </summary>
    private bool Cross(int a, int b, int c, int d) =>
        Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0;

    private void ClipEars(List<int> loop, List<int> triangles)
    {
        List<int> left = [.. loop];
        var place = 0;
        // One corner goes in each round, so a loop of n corners always ends, after n - 2
        // triangles.
        while (left.Count >= 3)
        {
            place = NextEar(left, place);
            triangles.AddRange([Wrapped(left, place - 1), left[place], Wrapped(left, place + 1)]);
            left.RemoveAt(place);
        }
    }

    /// <summary>A loop that crosses itself may have no ear; then its flattest corner does the least harm.</summary>
    private int NextEar(List<int> loop, int start)
    {
        var flattest = (Place: 0, Size: double.MaxValue);
        for (var tried = 0; tried < loop.Count; tried++)
        {
            var place = (start + tried) % loop.Count;
            var (a, b, c) = (Wrapped(loop, place - 1), loop[place], Wrapped(loop, place + 1));
            var size = Turn(a, b, c);
            if (size > 0 && IsEmpty(loop, a, b, c))
                return place;
            if (Math.Abs(size) < flattest.Size)
                flattest = (place, Math.Abs(size));
        }
        // Always names a corner, even with no ear, so ClipEars can't get stuck.
        return flattest.Place;
    }

    private bool IsEmpty(List<int> loop, int a, int b, int c)
    {
        foreach (var point in loop)
        {
            // Compared by index, since a bridged corner occurs twice in the loop and its twin must
            // not spoil the ear.
            var isCorner = point == a || point == b || point == c;
            if (!isCorner && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }
        return true;
    }
}
