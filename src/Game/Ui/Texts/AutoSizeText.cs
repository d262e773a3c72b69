/*
 * Copies the text's preferred width to the rect after each write that TextUniversal reports, and
 * keeps the rect's other size component.
 */
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Ui.Texts;

/// <summary>Keeps a rect as wide as a text.</summary>
public sealed class AutoSizeText : Component
{
    [Authored]
    internal RectTransform _resizeRect = null!;

    [Authored]
    internal TextUniversal _text = null!;

    public void Refresh() => _resizeRect.SizeDelta = _resizeRect.SizeDelta with { X = _text.Width };

    protected override void OnCreated() => _text.OnTextReset += Refresh;
}
