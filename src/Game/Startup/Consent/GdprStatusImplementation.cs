namespace Quorvane.Game.Startup.Consent;

/// <summary>Whether the player must be asked for consent.</summary>
public enum GdprStatus
{
    None = 0,
    ShowPopup = 1,
}

/// <summary>A way to find out whether the player must be asked for consent.</summary>
public abstract class GdprStatusImplementation : Asset
{
    public virtual void Initialize() { }

    public abstract void GetStatus(Action<GdprStatus> callback);
}
