using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Layout;

namespace Quorvane.Game.Ui.Scrolling;

/// <summary>When a scroll view shows a scrollbar.</summary>
public enum ScrollbarVisibility
{
    Permanent,
    AutoHide,

    /// <summary>The view takes the bar's room while the bar is hidden.</summary>
    AutoHideAndExpandViewport,
}

/// <summary>The scrollbar of one axis of a scroll view, if it has one.</summary>
public sealed class ScrollbarSlot
{
    [Authored]
    public Scrollbar? Scrollbar;

    [Authored]
    public ScrollbarVisibility Visibility;

    /// <summary>Between the bar and a view that makes room for it.</summary>
    [Authored]
    public float Spacing;

    internal bool Expands => Scrollbar is not null && Visibility == ScrollbarVisibility.AutoHideAndExpandViewport;

    /// <summary>The room that the bar takes from the view, across its own direction.</summary>
    internal float Room(LayoutAxis across) => Expands ? Scrollbar!.RectTransform.Size.Along(across) + Spacing : 0f;

    internal void Follow(ScrollExtent extent, LayoutAxis axis, float overshoot)
    {
        if (Scrollbar is null)
            return;

        if (Visibility != ScrollbarVisibility.Permanent)
            Scrollbar.Object.SetActive(extent.NeedsScrolling(axis));

        var content = extent.Content.Size.Along(axis);
        Scrollbar.Size =
            content > 0f ? Scalar.Clamp01((extent.View.Size.Along(axis) - MathF.Abs(overshoot)) / content) : 1f;
        Scrollbar.SetValueQuietly(extent.Normalised(axis));
    }

    /// <summary>Stretches the bar along its axis, leaving a corner free.</summary>
    internal void Span(LayoutAxis axis, float corner)
    {
        if (Scrollbar?.RectTransform is not { } rect)
            return;

        rect.AnchorMin = rect.AnchorMin.With(axis, 0f);
        rect.AnchorMax = rect.AnchorMax.With(axis, 1f);
        rect.AnchoredPosition = rect.AnchoredPosition.With(axis, 0f);
        rect.SizeDelta = rect.SizeDelta.With(axis, -corner);
    }
}
