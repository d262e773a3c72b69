using Quorvane.Game.Ui.Buttons;
using Quorvane.Game.Ui.Scrolling;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>An arrow beside a section's pages that glides to the next or previous page; it shows only where there is one.</summary>
public sealed class ShopPageButton : ButtonBase
{
    /// <summary>Pages per second of the glide.</summary>
    private const float GlideSpeed = 3f;

    [Authored]
    internal ScrollContentController _pages = null!;

    [Authored]
    internal CustomScrollRect _scroll = null!;

    /// <summary>1 for the next page, -1 for the previous.</summary>
    [Authored]
    internal int _step = 1;

    [Authored]
    internal SceneObject _arrow = null!;

    private Routine? _glide;

    public override void Show()
    {
        base.Show();
        _pages.EventCurrentIndexChanged += PageChanged;
        Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        _pages.EventCurrentIndexChanged -= PageChanged;
        _glide?.Stop();
    }

    protected override void Click()
    {
        if (Target is not { } page)
            return;

        _glide?.Stop();
        _glide = StartRoutine(_scroll.FocusOnItemRoutine(page.Rect, GlideSpeed));
    }

    private IScrollChild? Target
    {
        get
        {
            var index = _pages.CurrentElementIndex + _step;
            return _pages.CurrentElementIndex >= 0 && index >= 0 && index < _pages.Children.Count
                ? _pages.Children[index]
                : null;
        }
    }

    private void PageChanged(IScrollChild page) => Refresh();

    private void Refresh() => _arrow.SetActive(Target is not null);
}
