namespace Quorvane.Game.Features.Idle;

/// <summary>The idle cards screen of the example menu; each showing offers the income earned meanwhile.</summary>
public sealed class IdleMainExampleUi : MonetizationBaseScreen
{
    public override void Show()
    {
        base.Show();
        IdleController.Instance.CheckIdlePopup();
    }
}
