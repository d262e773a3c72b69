/*
 * Registers Refresh with the shared updater while it is enabled, and each call copies the target's
 * world pose onto this object. Enabling goes back to the authored target, so one given through
 * SetTarget lasts only until the next enable.
 */
using Quorvane.Game.Core.Updates;

namespace Quorvane.Game.Utilities.Behaviours;

/// <summary>Copies another object's world position and rotation.</summary>
public sealed class AttachedObject : Component
{
    [Authored]
    internal Transform? _target;

    [Authored]
    internal bool _shouldAttachPosition = true;

    [Authored]
    internal bool _shouldAttachRotation = true;

    [Authored]
    internal FrameUpdateType _updateType = FrameUpdateType.Late;

    private Transform? _currentTarget;

    public void SetTarget(Transform? target) => _currentTarget = target;

    public void Refresh()
    {
        if (!_currentTarget.Exists())
            return;

        if (_shouldAttachPosition)
            Transform.Position = _currentTarget.Position;
        if (_shouldAttachRotation)
            Transform.Rotation = _currentTarget.Rotation;
    }

    protected override void OnEnabled()
    {
        SetTarget(_target);
        MainGameUpdater.Instance.AddUpdater(_updateType, Refresh);
    }

    /// <summary>
    /// Reads the type from the field again, so _updateType must still hold the value with which
    /// Refresh was registered.
    /// </summary>
    protected override void OnDisabled() => MainGameUpdater.Instance.RemoveUpdater(_updateType, Refresh);
}
