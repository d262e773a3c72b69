using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Routes;
using Quorvane.Game.Utilities.Beziers;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Content.Levels.Building;

/// <summary>Lays the player's route, segment after segment. Straight stretches are joined, since every joint costs a step.</summary>
internal sealed class RouteLayer(SceneObject root)
{
    // Metres per physics step.
    private const float RunningSpeed = 0.105f;
    private const float JumpingSpeed = 0.17f;

    private const float JumpFieldOfView = 68;
    private const int SamplesPerCurve = 6;

    private readonly List<Spline> _laid = [];
    private Vector3 _laidUpTo;

    /// <summary>Where the route ends so far.</summary>
    public Vector3 End { get; private set; }

    /// <summary>The segments in the order they are ridden. The running straight stretch is not among them yet.</summary>
    public IReadOnlyList<Spline> Laid => _laid;

    public void Straight(float length) => End += Vectors.Forward * length;

    /// <summary>Ends the running straight stretch here.</summary>
    public void Break()
    {
        if (End != _laidUpTo)
            Lay(_laidUpTo, (_laidUpTo + End) / 2, End, MoveType.Directional);
    }

    /// <summary>Ends the running straight stretch <paramref name="distance"/> before its end, when it is longer.</summary>
    public void BreakBefore(float distance)
    {
        var end = End;
        var cut = end + Vectors.Back * distance;
        if (cut.Z - _laidUpTo.Z <= 0)
            return;

        End = cut;
        Break();
        End = end;
    }

    /// <summary>An S that leaves and arrives along +Z. Gives points along it, both ends included.</summary>
    public Vector3[] Wind(Vector3 travel)
    {
        Break();
        var (start, middle, end) = (End, End + travel / 2, End + travel);
        var lead = Vectors.Forward * (travel.Z / 4);
        Spline[] halves =
        [
            Lay(start, start + lead, middle, MoveType.Default),
            Lay(middle, end - lead, end, MoveType.Default),
        ];
        return [start, .. halves.SelectMany(Samples)];
    }

    public void Jump(Vector3 travel)
    {
        Break();
        var peak = End + travel / 2 + Vectors.Up * (travel.Z * 0.4f + MathF.Abs(travel.Y) / 2);
        var jump = Lay(End, peak, End + travel, MoveType.Jump);
        jump._moveSpeed = JumpingSpeed;
        jump._cameraSizeInfo = new TweenInfo
        {
            Value = JumpFieldOfView,
            Duration = 0.3f,
            Curve = Curve.EaseOut,
        };
        jump._cameraShakeInfo = new CameraShakeInfo(Duration: 0.12f, Amount: 0.03f);
        // The dip's curve comes back to 0, or every landing would leave the eye lower.
        jump._offsetTween = new TweenInfo
        {
            Value = -0.28f,
            Duration = 0.3f,
            Curve = Curve.Arc,
        };
    }

    private static IEnumerable<Vector3> Samples(Spline spline) =>
        Enumerable
            .Range(1, SamplesPerCurve)
            .Select(i => BezierUtils.GetPoint(spline._bezierData.Info, (float)i / SamplesPerCurve));

    private Spline Lay(Vector3 from, Vector3 control, Vector3 to, MoveType type)
    {
        _laidUpTo = End = to;
        var segment = root.AddChild($"Segment {root.Transform.ChildCount + 1}");
        var curve = new BezierData
        {
            Point1 = segment.AddChild("Start", from).Transform,
            Point2 = segment.AddChild("Control", control).Transform,
            Point3 = segment.AddChild("End", to).Transform,
        };
        var spline = segment.Add(
            new Spline
            {
                _bezierData = curve,
                _moveType = type,
                _moveSpeed = RunningSpeed,
            }
        );
        _laid.Add(spline);
        return spline;
    }
}
