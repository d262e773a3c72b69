/*
 * Interpolate records the local pose of each target and enables the component. Each late frame
 * then blends from the recorded pose to the one that the target has now, writes the result back
 * and records it for the next frame. Once the time has run out the component disables itself.
 */
namespace Quorvane.Game.Utilities.Behaviours;

/// <summary>For a while lets transforms keep only a share of each frame's change of pose, which smooths a jump.</summary>
public sealed class TransformInterpolator : Component
{
    [Authored]
    internal float _defaultInterpolateTime = 1;

    [Authored]
    internal bool _shouldInterpolateChildTransforms = true;

    /// <summary>
    /// At 1 the frame's change is kept in full, so nothing is smoothed; at 0 the position holds
    /// still.
    /// </summary>
    [Authored]
    internal float _interpolatePositionFactor = 1;

    [Authored]
    internal float _interpolateRotationFactor = 1;

    [Authored]
    internal List<Transform> _targetTransforms = [];

    /// <summary>
    /// Matched by index with _targetTransforms, so call Interpolate again after the targets change
    /// during a run.
    /// </summary>
    private readonly List<(Vector3 Position, Quaternion Rotation)> _poses = [];
    private float _time;

    /// <summary>Gathers the targets; for content to call once the tree is built.</summary>
    public void Refresh() =>
        _targetTransforms = _shouldInterpolateChildTransforms ? GetAllInChildren<Transform>() : [Transform];

    public void Interpolate() => Interpolate(_defaultInterpolateTime);

    public void Interpolate(float minTime)
    {
        _time = minTime;
        Enabled = true;
        _poses.Clear();
        foreach (var target in _targetTransforms)
            _poses.Add((target.LocalPosition, target.LocalRotation));
    }

    public void Disable() => Enabled = false;

    protected override void OnCreated() => Disable();

    protected override void OnLateFrame()
    {
        _time -= Time.Delta;
        for (var i = 0; i < _poses.Count; i++)
        {
            var target = _targetTransforms[i];
            if (!target.Exists())
                continue;

            target.LocalPosition = Vectors.Lerp(_poses[i].Position, target.LocalPosition, _interpolatePositionFactor);
            target.LocalRotation = Rotations.Slerp(
                _poses[i].Rotation,
                target.LocalRotation,
                _interpolateRotationFactor
            );
            // With a factor of 0.2, a target recorded at 0 and moved to 10 lands on 2; moved to 10
            // again next frame, it lands on 3.6.
            _poses[i] = (target.LocalPosition, target.LocalRotation);
        }

        if (_time < 0)
            Disable();
    }
}
