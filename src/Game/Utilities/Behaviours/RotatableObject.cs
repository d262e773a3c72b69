/*
 * Scales the Euler vector by the elapsed time and turns the object by the result, on each call
 * from the shared updater while it is enabled.
 */
using Quorvane.Game.Core.Updates;

namespace Quorvane.Game.Utilities.Behaviours;

/// <summary>Turns its object by Euler angles per second of game time.</summary>
public sealed class RotatableObject : Component
{
    [Authored]
    internal Vector3 _rotateVector;

    [Authored]
    internal SpaceType _spaceType = SpaceType.Local;

    [Authored]
    internal FrameUpdateType _updateType = FrameUpdateType.Default;

    public void Refresh() => Rotate(Time.Delta);

    /// <summary>
    /// With _rotateVector (0, 90, 0), a deltaTime of 0.5 turns it 45 degrees about Y.
    /// </summary>
    public void Rotate(float deltaTime) => Transform.Turn(Rotations.Euler(_rotateVector * deltaTime), _spaceType);

    protected override void OnEnabled() => MainGameUpdater.Instance.AddUpdater(_updateType, Refresh);

    protected override void OnDisabled() => MainGameUpdater.Instance.RemoveUpdater(_updateType, Refresh);
}
