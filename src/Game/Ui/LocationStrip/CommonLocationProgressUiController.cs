/*
 * Builds the strip once and refreshes it at each show. Create copies the optional side pictures;
 * Show gives the tiles their levels, shrinks the strip when there are too many and fills the side
 * pictures. One frame later FitBackground stretches the background between them. Tiles stay in
 * _createdElements and are initialized again at the next Show.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Layout;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Ui.Fitting;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.LocationStrip;

/// <summary>The strip of the current location's levels, between this location's picture and the next one's.</summary>
public sealed class CommonLocationProgressUiController : ScreenComponent
{
    /// <summary>The screen width, in pixels, that the strip is designed for.</summary>
    private const float ScreenWidth = 1125f;

    [Authored]
    internal CommonLocationUiSideElement? _currentLocationImageTemplate;

    [Authored]
    internal CommonLocationUiSideElement? _nextLocationImageTemplate;

    [Authored]
    internal CommonLocationProgressUiElementBase _progressUiElementTemplate = null!;

    [Authored]
    internal RectTransform _progressElementsRoot = null!;

    [Authored]
    internal RectTransform _background = null!;

    [Authored]
    internal CustomContentSizeFitter? _backgroundContentSizeFitter;

    [Authored]
    internal int _maxNormalELementsCount;

    [Authored]
    internal float _downScalePerElement;

    [Authored]
    internal float _fitterAddPerElement;

    [Authored]
    internal float _additionalWidthBackground;

    private readonly List<CommonLocationProgressUiElementBase> _createdElements = [];
    private CommonLocationUiSideElement? _currentLocationImage;
    private CommonLocationUiSideElement? _nextLocationImage;
    private float _defaultContentSize;

    public override void Create()
    {
        // Read once, before Squeeze changes it, so that each Show starts from the authored padding
        // instead of adding to the last result.
        _defaultContentSize = _backgroundContentSizeFitter?.HorizontalPadding ?? 0f;
        _currentLocationImage = _currentLocationImageTemplate?.Copy(_progressElementsRoot);
        _nextLocationImage = _nextLocationImageTemplate?.Copy(_progressElementsRoot);
    }

    public override void Show()
    {
        var locations = CommonLevelsManager.Instance.CurrentLocationsSettings;
        var current = locations.CurrentLocation;
        var levels = current.LevelInfos;

        // Must come before the loop, which needs a tile for each level, and before Squeeze, which
        // scales the root's children.
        ComponentUtils.CheckCreated(levels.Count, _createdElements, _progressUiElementTemplate, _progressElementsRoot);
        for (var i = 0; i < levels.Count; i++)
            _createdElements[i].Initialize(levels[i], i);
        Squeeze(Math.Max(0, levels.Count - _maxNormalELementsCount));

        _currentLocationImage?.Initialize(current);
        _nextLocationImage?.Initialize(locations.NextLocation);
        // Create copies the side pictures before there are tiles, so tiles added later would
        // otherwise follow this one.
        _nextLocationImage?.Transform.SetAsLastSibling();

        // FitBackground reads the side pictures' positions, so it waits a frame for the layout to
        // place them.
        this.AfterFrames(1, FitBackground);
        UiLayout.Rebuild(_progressElementsRoot);
    }

    private void Squeeze(int extraElements)
    {
        // With a normal count of 5, a downscale of 0.05 and 7 levels, extraElements is 2 and each
        // child is scaled to 0.9.
        _backgroundContentSizeFitter?.HorizontalPadding = _defaultContentSize + _fitterAddPerElement * extraElements;
        foreach (var child in _progressElementsRoot.Children)
            child.LocalScale = new Vector3(1f - _downScalePerElement * extraElements);
    }

    private void FitBackground()
    {
        var width = ScreenUtils.ScreenSize.X;
        var current = _currentLocationImage?.Rect.AnchoredPosition.X;
        var next = _nextLocationImage?.Rect.AnchoredPosition.X;

        // A missing side mirrors the other about the middle of the screen.
        var span = (next ?? width - current) - (current ?? width - next) ?? 0f;
        // On a screen 1125 wide with only the next picture, at 1000, the missing side counts as
        // 125 and the span is 875. With neither picture the width is just
        // _additionalWidthBackground.
        _background.SizeDelta = _background.SizeDelta with
        {
            X = width / ScreenWidth * span + _additionalWidthBackground,
        };
    }
}
