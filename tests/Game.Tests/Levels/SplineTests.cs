/*
 * Builds a segment from three points under a raised, scaled or tilted parent and checks that its
 * sampled curve stays level in world space. Only the heights of the control and end points may
 * change.
 */
using Quorvane.Game.Levels.Routes;
using Quorvane.Game.Utilities.Beziers;

namespace Quorvane.Game.Tests.Levels;

public sealed class SplineTests : IDisposable
{
    private readonly TestHost _host = GameFixture.Start();

    public void Dispose() => _host.Dispose();

    /// <param name="pitch">The parent's turn about the forward axis, in degrees, which tilts its local up.</param>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(4f, 1f, 0f)]
    [InlineData(4f, 2f, 30f)]
    public void A_level_segment_runs_at_its_start_height_in_the_world_under_any_parent(
        float raised,
        float scale,
        float pitch
    )
    {
        var parent = SceneObject.Spawn("Route");
        parent.Transform.Position = new Vector3(1, raised, 2);
        parent.Transform.LocalScale = Vector3.One * scale;
        parent.Transform.LocalEuler = new Vector3(0, 0, pitch);
        var curve = new BezierData
        {
            Point1 = parent.AddChild("Start", new Vector3(0, 0.5f, 0)).Transform,
            Point2 = parent.AddChild("Control", new Vector3(1, 2, 3)).Transform,
            Point3 = parent.AddChild("End", new Vector3(-1, -1, 6)).Transform,
        };
        // World positions from before the refresh, kept so that the expected X and Z do not depend
        // on what Refresh does to the points.
        var (control, end) = (curve.Point2.Position, curve.Point3.Position);
        var segment = parent.Add(new Spline { _bezierData = curve, _moveType = MoveType.Directional });

        segment.Refresh();

        var sampled = segment.BezierDataInfo;
        // The start's world height is the rule for the whole curve: in the first row it is 0.5, so
        // the control point comes down from 2 and the end comes up from -1.
        var height = curve.Point1.Position.Y;
        Assert.Equal(control with { Y = height }, sampled.Point2, Same);
        Assert.Equal(end with { Y = height }, sampled.Point3, Same);
    }

    /// <summary>
    /// Allows for rounding in the parent's turn and scale. The constant hash keeps the comparer
    /// consistent, since points that count as equal may differ in their bits.
    /// </summary>
    private static IEqualityComparer<Vector3> Same { get; } =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 1e-4f, _ => 0);
}
