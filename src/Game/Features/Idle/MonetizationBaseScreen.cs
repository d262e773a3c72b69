using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Idle;

/// <summary>A screen of the example menu whose close button goes back to that menu.</summary>
public class MonetizationBaseScreen : ScreenBase
{
    [Authored]
    internal Button closeButton = null!;

    public override void Show()
    {
        base.Show();

        // A switch between two screens that keep the counters up leaves the counters where they were, under this one.
        if (ScreensManager.Instance.GetUniversalScreen<ScreenBase>() is { IsActive: true } counters)
            counters.Transform.SetAsLastSibling();
        closeButton.Clicked -= OnCloseButtonClicked;
        closeButton.Clicked += OnCloseButtonClicked;
    }

    protected override void Hide()
    {
        base.Hide();
        closeButton.Clicked -= OnCloseButtonClicked;
    }

    protected virtual void OnCloseButtonClicked() => ScreensManager.Instance.ShowScreen<MonetizationUiScreen>();
}
