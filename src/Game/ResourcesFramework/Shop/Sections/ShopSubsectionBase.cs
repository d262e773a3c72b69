/*
 * Sets up the title and size of one group box, and switches its grid off by a delayed call once
 * the box is shown. Initialize leaves the size to the fitter if there is one and ignores the size
 * passed in; otherwise it works the box out from that size. SwitchActivity acts only on activation
 * and while the grid is still enabled.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Layout;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Ui.Fitting;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>The box of one group of skins: its title and its grid of buttons.</summary>
public sealed class ShopSubsectionBase : Component
{
    private const float ZeroLength = 0.00001f;

    [Authored]
    internal TextUniversal? _sectionText;

    /// <summary>The grid lays its buttons out once and is then switched off.</summary>
    [Authored]
    internal bool _shouldDisableGrid = true;

    [Authored]
    internal GridLayout? _gridLayout;

    [Authored]
    internal Transform _shopElementsRoot = null!;

    [Authored]
    internal RectTransform _rootRectTransform = null!;

    [Authored]
    internal CustomContentSizeFitter? _customContentSizeFitter;

    public Transform ShopElementsRoot => _shopElementsRoot;

    public RectTransform RootRectTransform => _rootRectTransform;

    public void Initialize(string text, Vector2 size)
    {
        _sectionText?.Text = text;
        if (_customContentSizeFitter is { } fitter)
        {
            fitter.SetDirty(true);
            return;
        }

        // Normalising a zero vector would give NaN. With size (300, 0) and a box of (200, 150),
        // share is (1, 0) and the result (300, 150).
        var share = size.Length() <= ZeroLength ? Vector2.Zero : Vector2.Normalize(size);
        _rootRectTransform.Size = size + (Vector2.One - share) * _rootRectTransform.Size;
    }

    public void SwitchActivity(bool isActive)
    {
        if (isActive && _shouldDisableGrid && _gridLayout is { Enabled: true } grid)
            DelayManager.Instance.ExecuteInOneFrame(() => grid.Enabled = false);
    }
}
