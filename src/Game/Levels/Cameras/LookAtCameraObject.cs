/*
 * Turns its object towards the target each time MainGameUpdater runs the chosen pass, from being
 * enabled until disabled. The pass must not change in between, or the removal would name a
 * different one.
 */
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Updates;

namespace Quorvane.Game.Levels.Cameras;

/// <summary>Keeps its object facing a target, by default the main camera.</summary>
public sealed class LookAtCameraObject : Component
{
    [Authored]
    internal Transform? lookTarget;

    [Authored]
    internal FrameUpdateType _updateType = FrameUpdateType.Default;

    public Transform? LookTarget
    {
        get => lookTarget;
        set => lookTarget = value;
    }

    public void UpdateTransform()
    {
        if (lookTarget.Exists())
            Transform.LookAt(lookTarget.Position);
    }

    protected override void OnEnabled() => MainGameUpdater.Instance.AddUpdater(_updateType, UpdateTransform);

    protected override void OnDisabled() => MainGameUpdater.Instance.RemoveUpdater(_updateType, UpdateTransform);

    /// <summary>
    /// Fills in only a target still null by now; until then UpdateTransform does nothing.
    /// </summary>
    protected override void OnFirstFrame() => lookTarget ??= GameContainer.Instance.MainCamera.IfExists()?.Transform;
}
