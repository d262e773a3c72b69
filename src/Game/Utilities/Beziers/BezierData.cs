namespace Quorvane.Game.Utilities.Beziers;

/// <summary>A quadratic Bezier segment whose three points are scene objects.</summary>
public struct BezierData
{
    [Authored]
    public Transform Point1;

    [Authored]
    public Transform Point2;

    [Authored]
    public Transform Point3;

    /// <summary>How many samples a point list of the whole segment has.</summary>
    [Authored]
    public int Amount;

    /// <summary>The segment as it lies in the world now.</summary>
    public readonly BezierDataInfo Info => new(Point1.Position, Point2.Position, Point3.Position, Amount);
}
