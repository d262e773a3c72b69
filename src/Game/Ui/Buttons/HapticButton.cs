using Quorvane.Game.Core.Haptics;

namespace Quorvane.Game.Ui.Buttons;

/// <summary>A button that answers a click with a vibration.</summary>
public sealed class HapticButton : ButtonBase
{
    [Authored]
    internal ImpactFeedback impactFeedbackType = ImpactFeedback.Medium;

    protected override void Click()
    {
        base.Click();
        HapticManager.Instance.Impact(impactFeedbackType);
    }
}
