/*
 * Refits the rect on creation and, while enabled, each time it is resized. A subclass can measure
 * something other than the rect by overriding DefaultSize.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Fitting;

/// <summary>Keeps one side of a rect and gives the other its sprite's proportions.</summary>
public class ImageScaler : ScreenComponent
{
    [Authored]
    internal Image _image = null!;

    [Authored]
    internal ScaleType _scaleType;

    [Authored]
    internal RectTransform _rectTransform = null!;

    private bool _isResizing;

    /// <summary>The side that keeps its size.</summary>
    public enum ScaleType
    {
        Width,
        Height,
    }

    protected virtual Vector2 DefaultSize => _rectTransform.Size;

    public override void Create() => Refresh();

    public void Refresh()
    {
        // Setting the size below can raise Resized and call Refresh again; the flag ends that
        // inner call.
        if (_isResizing || _image.Sprite is not { } sprite)
            return;

        // A 200 by 100 rect with a 50 by 50 sprite gives factors 4 and 2; keeping the width yields
        // 200 by 200.
        var factors = DefaultSize / sprite.Rect.Size;
        _isResizing = true;
        _rectTransform.SizeDelta = sprite.Rect.Size * (_scaleType == ScaleType.Width ? factors.X : factors.Y);
        _isResizing = false;
    }

    protected override void OnEnabled() => _rectTransform.Resized += Refresh;

    protected override void OnDisabled() => _rectTransform.Resized -= Refresh;
}
