namespace Quorvane.Game.Ui.Transitions;

/// <summary>A transition that covers the screen when its show sequence ends.</summary>
public sealed class DynamicTransitionPopup : CommonTransitionPopupBase
{
    public override void Show()
    {
        base.Show();
        if (!_showHideAnimation.IsValid || CurrentShowData is not { ShouldShowWithAnimation: true })
            InvokeShow();
    }

    protected override void InvokeShowCallback()
    {
        base.InvokeShowCallback();
        InvokeShow();
    }
}
