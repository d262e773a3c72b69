namespace Quorvane.Game.Startup.Consent;

/// <summary>A request to ask for consent; the callback runs when it is given.</summary>
public sealed record GdprPrivacyPolicyShowInfo(Action Callback, GdprPopupSettings Settings);

/// <summary>A way to ask the player for consent.</summary>
public abstract class GdprPopupImplementation : Asset
{
    public virtual void Initialize() { }

    public abstract void ShowPopup(GdprPrivacyPolicyShowInfo info);
}
