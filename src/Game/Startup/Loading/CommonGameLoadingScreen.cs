/*
 * Passes the start-up progress on to the bar's elements. Initialize subscribes to the controller
 * and sets the picture, Show puts the bar at 0, and Hide unsubscribes. The progress setter drops a
 * value that is not above the last one, so 0.3 after 0.4 changes nothing.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Fitting;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Widgets;

namespace Quorvane.Game.Startup.Loading;

/// <summary>What the loading screen follows and shows.</summary>
public sealed class CommonGameLoadingScreenShowInfo : ScreenBaseShowInfo
{
    public required ILoadingGameController LoadingGameController;
    public Sprite? LoadingSprite;
}

/// <summary>A picture and a bar that never moves back.</summary>
public sealed class CommonGameLoadingScreen : ScreenBase
{
    [Authored]
    internal List<ProgressUiElementBase> _progressElements = [];

    [Authored]
    internal Image? _loadingSprite;

    [Authored]
    internal ImageScaler? _loadingSpriteScaler;

    private ILoadingGameController? _controller;
    private float _currentProgress = -1;

    public float CurrentProgress
    {
        get => _currentProgress;
        set
        {
            if (value <= _currentProgress)
                return;

            _currentProgress = value;
            foreach (var element in _progressElements)
                element.ApplyProgress(value);
        }
    }

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        // Below any real progress, so that the 0 set by Show gets past the setter's check and
        // reaches the elements.
        _currentProgress = -1;
        if (data is not CommonGameLoadingScreenShowInfo info)
            return;

        _controller = info.LoadingGameController;
        _controller.OnGameLoading += RefreshProgress;
        _loadingSprite?.Sprite = info.LoadingSprite;
        // Comes after the new picture is set, so that the scaler works from that one.
        _loadingSpriteScaler?.Refresh();
    }

    public override void Show()
    {
        base.Show();
        CurrentProgress = 0;
    }

    public void RefreshProgress(float progress) => CurrentProgress = progress;

    protected override void Hide()
    {
        base.Hide();
        _controller?.OnGameLoading -= RefreshProgress;
    }
}
