namespace Quorvane.Game.Utilities.Beziers;

/// <summary>A quadratic Bezier segment from the first point to the third, pulled towards the second.</summary>
public record struct BezierDataInfo(Vector3 Point1, Vector3 Point2, Vector3 Point3, int Amount);
