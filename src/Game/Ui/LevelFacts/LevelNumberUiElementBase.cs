/*
 * Show takes Index from the subclass, adds the authored offset and writes the sum through a format
 * string, either this element's own or the shared one.
 */
using Quorvane.Game.Core.Container;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Ui.LevelFacts;

/// <summary>Writes a level's number at each show.</summary>
public abstract class LevelNumberUiElementBase : ScreenComponent
{
    [Authored]
    internal TextUniversal _levelText = null!;

    [Authored]
    internal int _offset = 1;

    [Authored]
    internal bool _shouldUseCustomFormat;

    [Authored]
    internal string _customFormat = "";

    protected abstract int Index { get; }

    public override void Show()
    {
        var format = _shouldUseCustomFormat ? _customFormat : GameContainer.Instance.TextsSettings.LevelFormat;
        // An Index of 4 with the default offset of 1 is shown as 5.
        _levelText.Text = string.Format(format, Index + _offset);
    }
}
