/*
 * Computes points on a quadratic Bezier by repeated linear blending. The overloads for the two
 * segment types all lead to the versions that take three points; for BezierData the scene
 * positions are read anew on each call. Sampling steps t evenly from just after the start and then
 * moves the last sample to the end.
 */
namespace Quorvane.Game.Utilities.Beziers;

/// <summary>Evaluates and samples quadratic Bezier segments.</summary>
public static class BezierUtils
{
    private const float FirstSample = 0.01f;
    private const float EndMargin = 0.011f;

    public static Vector3 GetPoint(Vector3 point1, Vector3 point2, Vector3 point3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        // At t = 0.5 this gives a quarter of point1, half of point2 and a quarter of point3.
        return Vector3.Lerp(Vector3.Lerp(point1, point2, t), Vector3.Lerp(point2, point3, t), t);
    }

    public static Vector3 GetPoint(this BezierDataInfo info, float t) =>
        GetPoint(info.Point1, info.Point2, info.Point3, t);

    public static Vector3 GetPoint(this BezierData data, float t) => data.Info.GetPoint(t);

    /// <summary>Samples the first <paramref name="percentage"/> (0 to 1) of a segment, ending on that share's end.</summary>
    public static Vector3[] GetBezierPoints(
        Vector3 point1,
        Vector3 point2,
        Vector3 point3,
        int amount,
        float percentage = 1
    )
    {
        // The cast drops the fraction: an amount of 10 at 0.55 gives 5 points. A share too small
        // for one point gives an empty array.
        var points = new Vector3[(int)(Math.Clamp(percentage, 0, 1) * amount)];
        if (points.Length == 0)
            return points;

        // After the last step t is at most percentage + 0.01, so the extra 0.001 keeps small
        // rounding errors from ending the loop early.
        var end = percentage + EndMargin;
        var t = FirstSample;
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = GetPoint(point1, point2, point3, t);
            t += 1f / amount;
            if (t > end)
                return points;
        }

        // With an amount of 10 and a percentage of 1 the last sample moves from 0.91 to 1.011,
        // which GetPoint clamps to 1, exactly point3.
        points[^1] = GetPoint(point1, point2, point3, end);
        return points;
    }

    public static Vector3[] GetBezierPoints(this BezierDataInfo data, float percentage = 1) =>
        GetBezierPoints(data.Point1, data.Point2, data.Point3, data.Amount, percentage);

    public static Vector3[] GetBezierPoints(this BezierData data, float percentage = 1) =>
        data.Info.GetBezierPoints(percentage);

    public static Vector3[] GetPoints(this BezierDataInfo data, float percentage = 1) =>
        data.GetBezierPoints(percentage);

    public static Vector3[] GetPoints(this BezierData data, float percentage = 1) => data.GetBezierPoints(percentage);

    /// <summary>The straight distance from the first point to the last, not the length of the path.</summary>
    public static float GetMagnitude(IReadOnlyList<Vector3> points) =>
        points.Count < 2 ? 0 : Vector3.Distance(points[0], points[^1]);
}
