using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Routes;
using Quorvane.Game.Utilities.Beziers;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Characters.Movement;

/// <summary>A place on a chain of route segments, and the pacing that moves it along at an even speed.</summary>
internal sealed class RouteWalker
{
    private float _correctionCoefficientSpeed;
    private Vector3 _oldSplinePosition;

    /// <summary>None while the walker waits between two segments.</summary>
    public Spline? CurrentSpline { get; set; }

    /// <summary>The number of segments taken so far, less one.</summary>
    public int CurrentSplineIndex { get; set; } = -1;

    /// <summary>The curve parameter on the current segment; above 1 the segment is done.</summary>
    public float Progress { get; set; }

    /// <summary>Goes about <paramref name="distance"/> further, however the curve is parametrised.</summary>
    public Vector3 Advance(Spline spline, float distance)
    {
        var probeStep = distance * Time.PhysicsStep;
        var probe = BezierUtils.GetPoint(spline.BezierDataInfo, Progress + probeStep);
        var probedLength = Vector3.Distance(probe, _oldSplinePosition);
        if (!probedLength.IsApproximately(0f))
            _correctionCoefficientSpeed = distance / probedLength;

        Progress += probeStep * _correctionCoefficientSpeed;
        _oldSplinePosition = BezierUtils.GetPoint(spline.BezierDataInfo, Progress);
        return _oldSplinePosition;
    }

    /// <summary>Picks the segment that starts nearest to the character and hands it over after its entry wait.</summary>
    public Spline? TakeNearest(CharacterBase character, IEnumerable<Spline> splines, Action<Spline> take)
    {
        var position = character.MainTransform.Position;
        var nearest = splines.MinBy(spline => Vector3.DistanceSquared(spline.BezierDataInfo.Point1, position));
        if (nearest is null)
            return null;

        if (nearest.EntryWaitDuration.IsApproximately(0f))
        {
            take(nearest);
            return nearest;
        }

        CurrentSpline = null;
        character.After(nearest.EntryWaitDuration, () => take(nearest));
        return nearest;
    }

    /// <summary>Counts the segment at once, and starts on it after its move delay.</summary>
    public void Enter(CharacterBase character, Spline spline, bool shouldStartAtCharacter)
    {
        CurrentSpline = null;
        CurrentSplineIndex++;
        if (shouldStartAtCharacter)
            spline.Refresh(character);

        character.After(
            spline.MoveDelay,
            () =>
            {
                CurrentSpline = spline;
                spline.StartMove();
            }
        );
    }
}
