/*
 * Multiplies the progress by 100, rounds it to an int and puts that into the authored format, so
 * 0.5 with the default format shows as 50%.
 */
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Ui.Widgets;

/// <summary>Shows a progress as a whole percentage.</summary>
public sealed class TextProgressUiElement : ProgressUiElementBase
{
    [Authored]
    internal TextUniversal _progressText = null!;

    [Authored]
    internal string _textFormat = "{0}%";

    public override void ApplyProgress(float progress) =>
        _progressText.Text = string.Format(_textFormat, MathUtils.RoundToInt(progress * 100f, ValueRoundType.Round));
}
