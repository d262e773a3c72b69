namespace Quorvane.Game.Utilities.Objects;

/// <summary>Two groups of objects, of which one shows while the switch is on and the other while it is off.</summary>
public sealed class ObjectsSwitcher
{
    [Authored]
    public SceneObject[] enabledObjects = [];

    [Authored]
    public SceneObject[] disabledObjects = [];

    private bool? _isActive;

    public static void Switch(bool isEnabled, SceneObject[] objects)
    {
        foreach (var target in objects)
            target.SetActive(isEnabled);
    }

    public void SwitchActivity(bool isEnabled, bool isForce = false)
    {
        if (!isForce && _isActive == isEnabled)
            return;

        _isActive = isEnabled;
        Switch(isEnabled, enabledObjects);
        Switch(!isEnabled, disabledObjects);
    }

    /// <summary>Shows or hides both groups, and forgets the state so that the next switch always acts.</summary>
    public void SwitchFullActivity(bool isEnabled)
    {
        _isActive = null;
        Switch(isEnabled, enabledObjects);
        Switch(isEnabled, disabledObjects);
    }
}
