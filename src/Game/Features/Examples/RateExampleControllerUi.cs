using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Engagement.Rating;

namespace Quorvane.Game.Features.Examples;

/// <summary>A button that opens the store page, rated before or not.</summary>
public sealed class RateExampleControllerUi : Component
{
    [Authored]
    internal Button rateButton = null!;

    protected override void OnFirstFrame() => rateButton.Clicked += () => RateManager.Instance.TryRateApp(true);
}
