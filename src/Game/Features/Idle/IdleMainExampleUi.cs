using Quorvane.Game.Features.Examples;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Idle;

/// <summary>The idle cards screen of the example menu; each showing offers the income earned meanwhile.</summary>
public sealed class IdleMainExampleUi : MonetizationBaseScreen
{
    /// <summary>Opens the other upgrade cards, those of the idle progression.</summary>
    [Authored]
    internal Engine.Ui.Controls.Button? _upgradesButton;

    public override void Create()
    {
        base.Create();
        _upgradesButton?.Clicked += () =>
            ScreensManager.Instance.ShowPopup<ExampleUpgradesPopup>(ExampleUpgradesPopup.Data);
    }

    public override void Show()
    {
        base.Show();
        IdleController.Instance.CheckIdlePopup();
    }
}
