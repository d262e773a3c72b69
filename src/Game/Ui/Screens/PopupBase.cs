using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.Ui.Screens;

/// <summary>A screen that is stacked over the current one and can close itself.</summary>
public class PopupBase : ScreenBase
{
    [Authored]
    internal Button[] closeButtons = [];

    public override void Show()
    {
        base.Show();
        foreach (var button in closeButtons)
            button.Clicked += CloseButtonClicked;
    }

    protected override void Hide()
    {
        foreach (var button in closeButtons)
            button.Clicked -= CloseButtonClicked;
    }

    protected virtual void CloseButtonClicked() => ClosePopup();

    protected void ClosePopup() => ScreensManager.Instance.HidePopup(this);
}
