using Quorvane.Engine.Ui;

namespace Quorvane.Game.Ui.Widgets;

/// <summary>Shows a progress as an image's fill.</summary>
public sealed class ImageProgressUiElement : ProgressUiElementBase
{
    [Authored]
    internal Image _progressImage = null!;

    public override void ApplyProgress(float progress) => _progressImage.FillAmount = progress;
}
