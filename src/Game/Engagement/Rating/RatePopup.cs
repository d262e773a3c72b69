/*
 * Runs the rating prompt from stars to result. Create copies the star template, Show wires the
 * handlers and counts the showing with RateManager, and Hide unwires them. Pick stores a
 * zero-based index, which Rate turns into a mark, reports, and uses to choose between remembering
 * the rating and opening the store page.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Analytics;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Engagement.Rating;

/// <summary>Asks for one to five stars. A full mark opens the store page; a lower one is only remembered.</summary>
public sealed class RatePopup : PopupBase
{
    [Authored]
    internal Button _rateButton = null!;

    [Authored]
    internal Button _notRateButton = null!;

    [Authored]
    internal RateStarUiElement _starTemplate = null!;

    [Authored]
    internal Transform _starRoot = null!;

    [Authored]
    internal int _starsCount = 5;

    [Authored]
    internal int _minStarsCountToCompleteRate = 5;

    /// <summary>On once a star has been picked.</summary>
    [Authored]
    internal ObjectsSwitcher _rateSwitcher = new();

    [Authored]
    internal CanvasGroup _notRatedCanvasGroup = null!;

    [Authored]
    internal float _timeToShowNotRated;

    private readonly List<RateStarUiElement> _starUiElements = [];
    private bool _isRated;
    private int _currentRate;
    private Tween? _showNotRatedTweener;

    public bool IsRated
    {
        get => _isRated;
        private set
        {
            _isRated = value;
            _rateSwitcher.SwitchActivity(value);
        }
    }

    public override void Create()
    {
        base.Create();
        // Counts the stars already made, so a repeated call adds no extra ones.
        while (_starUiElements.Count < _starsCount)
            _starUiElements.Add(_starTemplate.Copy(_starRoot));
    }

    public override void Show()
    {
        base.Show();
        _rateButton.Clicked += Rate;
        _notRateButton.Clicked += ShowNotRated;
        foreach (var star in _starUiElements)
        {
            star.Initialize();
            star.OnStarClicked += Pick;
        }

        IsRated = false;
        _notRatedCanvasGroup.Alpha = 0;
        // Counted before any result is reported, so the first showing reports with a count of 1
        // and gets the idle reason, and the second, with 2, gets the repeat reason.
        RateManager.Instance.RememberShow();
    }

    protected override void Hide()
    {
        base.Hide();
        _rateButton.Clicked -= Rate;
        _notRateButton.Clicked -= ShowNotRated;
        foreach (var star in _starUiElements)
            star.OnStarClicked -= Pick;

        // Clearing the field as well as killing the tween lets ShowNotRated start again at the
        // next showing, since it does nothing while the field is set.
        _showNotRatedTweener?.Kill();
        _showNotRatedTweener = null;
    }

    protected override void CloseButtonClicked()
    {
        base.CloseButtonClicked();
        // The empty reason makes RateManager fill in its default one.
        RateManager.Instance.InvokeRateEvent(AnalyticsKeys.RateUs.Values.CloseMark, "");
    }

    private void Pick(RateStarUiElement picked)
    {
        IsRated = true;
        // The third star gives 2, which lights indexes 0 to 2 and later becomes mark 3.
        _currentRate = _starUiElements.IndexOf(picked);
        foreach (var (index, star) in _starUiElements.Index())
            star.Refresh(index <= _currentRate);
    }

    private void Rate()
    {
        var mark = _currentRate + 1;
        RateManager.Instance.InvokeRateEvent(mark, "");
        // With the default minimum of 5, a mark of 4 is only remembered. TryRateApp remembers the
        // rating itself, and force opens the page even for a player who has already rated.
        if (mark < _minStarsCountToCompleteRate)
            RateManager.Instance.RememberRate();
        else
            RateManager.Instance.TryRateApp(force: true);
        ClosePopup();
    }

    private void ShowNotRated() =>
        _showNotRatedTweener ??= _notRatedCanvasGroup
            .TweenAlpha(1, _timeToShowNotRated)
            .OnComplete(() => _showNotRatedTweener = null);
}
