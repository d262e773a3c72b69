/*
 * Follows the game state manager's event from Initialize on: entering the authored state queues a
 * show, and leaving it hides at once. Show and Hide both go through SwitchActivity, which keeps
 * _isActive in step with the state object. While shown, the entity may hold the camera's target,
 * and Hide gives back the one that Show remembered.
 */
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Core.States;

/// <summary>A scene singleton that is shown, and may take the camera, while the game is in its state.</summary>
public abstract class GameStateEntity<T> : SingletonComponent<T>
    where T : GameStateEntity<T>
{
    [Authored]
    internal SceneObject? _stateObject;

    [Authored]
    internal GameState _gameState;

    [Authored]
    internal bool _shouldChangeCamera = true;

    [Authored]
    internal Transform? _cameraPoint;

    [Authored]
    internal string _cameraType = "";

    private bool _isActive;
    private Transform? _prevCameraPoint;

    public bool IsActive => _isActive;

    private CameraController? CameraToChange =>
        _shouldChangeCamera && GameContainer.Instance.CameraController is var camera && camera.Exists() ? camera : null;

    /// <summary>Shows the entity after this frame's updates, if the game is still in its state by then.</summary>
    public void TryShow()
    {
        if (!_isActive)
            DelayManager.Instance.ExecuteBeforeLateUpdate(ShowIfStillDue);
    }

    public void TryHide()
    {
        if (_isActive)
            Hide();
    }

    protected override void Initialize()
    {
        base.Initialize();
        GameStateManager.Instance.OnGameStateChanged += FollowState;
        // Starts hidden whatever activity the state object was authored with; the flag lets an
        // override tell this call from a real hide.
        SwitchActivity(false, isInitialize: true);
    }

    protected virtual void Show()
    {
        SwitchActivity(true, isInitialize: false);
        if (CameraToChange is not { } camera)
            return;

        // An empty type keeps the camera info as it is. Hide restores only the target, so info set
        // here outlasts the entity's showing.
        if (_cameraType.Length > 0 && _cameraType != camera.CurrentCameraInfo?.Type)
            camera.SetNewCameraInfo(_cameraType);
        if (_cameraPoint.Exists())
        {
            _prevCameraPoint = camera.CurrentTarget;
            camera.CurrentTarget = _cameraPoint;
        }
    }

    protected virtual void Hide()
    {
        SwitchActivity(false, isInitialize: false);
        if (_cameraPoint.Exists() && CameraToChange is { } camera)
            camera.CurrentTarget = _prevCameraPoint;
    }

    protected virtual void SwitchActivity(bool isActive, bool isInitialize)
    {
        _isActive = isActive;
        if (_stateObject.Exists())
            _stateObject.SetActive(isActive);
    }

    private void FollowState(GameState state)
    {
        if (state == _gameState)
            TryShow();
        else
            TryHide();
    }

    private void ShowIfStillDue()
    {
        // Checked again because the state may have changed while the call waited, and because two
        // TryShow calls can both be queued; a second Show would remember _cameraPoint itself as
        // the previous target.
        if (!_isActive && GameStateManager.Instance.GameState == _gameState)
            Show();
    }
}
