namespace Quorvane.Game.Utilities.Behaviours;

/// <summary>Tells its listeners once when it is disabled.</summary>
public sealed class NotifyMeWhenDisabledScript : Component
{
    public event Action<NotifyMeWhenDisabledScript>? OnDisableEvent;

    protected override void OnDisabled()
    {
        OnDisableEvent?.Invoke(this);
        OnDisableEvent = null;
    }
}
