/*
 * Sets the size of its own rect, per axis, to the minimum or preferred size of the source plus a
 * padding. The layout pass comes in through FitSelf, and callers can use Refresh or the SetLayout
 * methods; all end in Fit. As a screen component it forces a rebuild in Show and does nothing in
 * its other steps.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Layout;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Fitting;

/// <summary>Sizes its rect to what another rect's content needs, plus a padding.</summary>
public sealed class CustomContentSizeFitter : LayoutController, IScreenComponent
{
    /// <summary>When empty, its own rect is measured.</summary>
    [Authored]
    internal RectTransform? _sourceRect;

    [Authored]
    internal PaddingType _horizontalPaddingType;

    [Authored]
    internal PaddingType _verticalPaddingType;

    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    public enum PaddingType
    {
        Fixed,

        /// <summary>A share of the screen's width or height.</summary>
        ScreenSize,
    }

    [field: Authored]
    public FitMode HorizontalFit { get; set; }

    [field: Authored]
    public FitMode VerticalFit { get; set; }

    [field: Authored]
    public float HorizontalPadding { get; set; }

    [field: Authored]
    public float VerticalPadding { get; set; }

    private RectTransform Source => _sourceRect ?? RectTransform;

    public void Create() { }

    public void Initialize(ScreenBaseShowInfo? info) { }

    public void Show() => SetDirty(shouldForceRebuild: true);

    public void Hide() { }

    /// <summary>Layout runs every frame anyway, so only a forced rebuild has anything to do.</summary>
    public void SetDirty(bool shouldForceRebuild)
    {
        if (!shouldForceRebuild)
            return;

        // The source goes first because this rect's size is measured from it.
        UiLayout.Rebuild(Source);
        UiLayout.Rebuild(RectTransform);
    }

    public void SetLayoutHorizontal() =>
        Fit(LayoutAxis.Horizontal, HorizontalFit, _horizontalPaddingType, HorizontalPadding);

    public void SetLayoutVertical() => Fit(LayoutAxis.Vertical, VerticalFit, _verticalPaddingType, VerticalPadding);

    public void Refresh()
    {
        SetLayoutVertical();
        SetLayoutHorizontal();
    }

    protected override void FitSelf(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Horizontal)
            SetLayoutHorizontal();
        else
            SetLayoutVertical();
    }

    private void Fit(LayoutAxis axis, FitMode mode, PaddingType paddingType, float padding)
    {
        // An unconstrained axis keeps its size, and its padding is not used.
        if (mode == FitMode.Unconstrained)
            return;

        // For ScreenSize the padding is a factor: 0.1 on a screen 1920 wide is 192, and content of
        // 300 then gives a width of 492. It is added once, not on each side.
        if (paddingType == PaddingType.ScreenSize)
            padding *= ScreenUtils.ScreenSize.Along(axis);
        var content = mode == FitMode.MinSize ? UiLayout.MinSize(Source, axis) : UiLayout.PreferredSize(Source, axis);
        RectTransform.SetSize(axis, padding + content);
    }
}
