using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Advertising.StandIn;

/// <summary>The stand-in's modal card. A video counts down in real time and then closes; both kinds can be closed at once.</summary>
public sealed class LocalAdCard : Component
{
    /// <summary>Active while the card is open. It covers the screen and catches every pointer.</summary>
    [Authored]
    internal SceneObject _view = null!;

    [Authored]
    internal Button _closeButton = null!;

    /// <summary>On for a video, off for an interstitial.</summary>
    [Authored]
    internal ObjectsSwitcher _videoSwitcher = new();

    [Authored]
    internal Image _progress = null!;

    [Authored]
    internal Label _secondsLeft = null!;

    [Authored]
    internal float _videoSeconds = 3f;

    private Action<bool>? _closed;
    private float _watchedSeconds;

    public bool IsOpen => _view.IsActiveSelf;
    public bool IsVideo { get; private set; }
    public Button CloseButton => _closeButton;

    /// <summary>The callback learns whether a video was watched to its end.</summary>
    public void Open(bool isVideo, Action<bool> closed)
    {
        IsVideo = isVideo;
        _closed = closed;
        _watchedSeconds = 0;
        _videoSwitcher.SwitchActivity(isVideo);
        _view.SetActive(true);
        ShowCountdown();
    }

    protected override void OnCreated()
    {
        _view.SetActive(false);
        _closeButton.Clicked += () => Close(isWatched: false);
    }

    protected override void OnFrame()
    {
        if (!IsOpen || !IsVideo)
            return;

        _watchedSeconds += Time.RealDelta;
        ShowCountdown();
        if (_watchedSeconds >= _videoSeconds)
            Close(isWatched: true);
    }

    private void ShowCountdown()
    {
        _progress.FillAmount = _watchedSeconds / _videoSeconds;
        _secondsLeft.Text = Math.Max(1, (int)MathF.Ceiling(_videoSeconds - _watchedSeconds)).ToString();
    }

    private void Close(bool isWatched)
    {
        _view.SetActive(false);
        OneShot.Raise(ref _closed, isWatched);
    }
}
