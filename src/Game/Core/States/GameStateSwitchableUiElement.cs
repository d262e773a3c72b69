using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Core.States;

/// <summary>A piece of a screen that is there in some game states only.</summary>
public class GameStateSwitchableUiElement : Component
{
    private const float OffScreenDistance = 100000f;

    [Authored]
    internal List<GameState> _activeStates = [];

    private bool _isActive;
    private bool _isInitialized = true;

    public bool IsActive => _isActive;

    public virtual void ApplyNewState(GameState state)
    {
        _isActive = _activeStates.Contains(state);
        if (_isInitialized)
            SwitchActivity(_isActive);
    }

    /// <summary>Lets an element that starts hidden build itself, by showing it off screen for one frame.</summary>
    public virtual void CreateInitialize()
    {
        _isInitialized = false;
        var place = Transform.Position;
        Transform.Position += Vector3.UnitX * OffScreenDistance;
        Object.SetActive(true);
        DelayManager.Instance.ExecuteInOneFrame(() =>
        {
            if (!this.Exists())
                return;

            _isInitialized = true;
            SwitchActivity(_isActive);
            Transform.Position = place;
        });
    }

    protected virtual void SwitchActivity(bool isActive) => Object.SetActive(isActive);
}
