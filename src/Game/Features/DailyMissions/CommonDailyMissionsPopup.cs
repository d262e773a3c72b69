/*
 * Fills the popup with one element per active mission and keeps them in step with the manager.
 * Initialize builds the elements hidden, starts the timer and subscribes to mission changes; Show
 * then reveals them. A change while open goes through Rebuild, which releases every element before
 * binding it again. Hide undoes all of this and tells the manager that the popup has closed.
 */
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.DailyMissions;

/// <summary>Lists the active missions, the Result mission apart, and counts down to the next draw.</summary>
public sealed class CommonDailyMissionsPopup : PopupBase
{
    private const float TimerPeriodSeconds = 0.5f;

    [Authored]
    internal CommonDailyMissionUiElement _defaultMissionUiElement = null!;

    [Authored]
    internal CommonDailyMissionUiElement _resultMissionUiElement = null!;

    [Authored]
    internal Transform _missionsRoot = null!;

    [Authored]
    internal Transform _resultMissionRoot = null!;

    [Authored]
    internal TextUniversal _timerText = null!;

    [Authored]
    internal string _timerTextFormat = TimeUtils.DefaultTimeTextFormat;

    /// <summary>
    /// Ordinary elements are kept for reuse and the list only grows.
    /// </summary>
    private readonly List<CommonDailyMissionUiElement> _createdMissions = [];
    private CommonDailyMissionUiElement? _resultMission;
    private CommonDailyMissionsPopupShowInfo? _currentShowInfo;
    private Routine? _timer;

    public IReadOnlyList<CommonDailyMissionUiElement> CreatedMissions => _createdMissions;
    public CommonDailyMissionUiElement? ResultMission => _resultMission;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is not CommonDailyMissionsPopupShowInfo info)
            return;

        _currentShowInfo = info;
        // Built without showing, because Show reveals the elements once the popup itself is shown.
        Rebuild(info.Missions, isShowing: false);
        // Stops a timer left from an earlier Initialize, so two never write the same text.
        _timer?.Stop();
        _timer = StartRoutine(TimerRoutine());
        info.DailyMissionManager.OnActiveMissionsChanged += ActiveMissionsChanged;
    }

    public override void Show()
    {
        base.Show();
        foreach (var element in _createdMissions)
            element.Show();
        _resultMission?.Show();
    }

    protected override void Hide()
    {
        base.Hide();
        DisposeElements();
        _timer?.Stop();
        _timer = null;
        if (_currentShowInfo is { } info)
        {
            // Unsubscribed before ClosePopup, so a change raised while closing cannot rebuild
            // elements just released.
            info.DailyMissionManager.OnActiveMissionsChanged -= ActiveMissionsChanged;
            info.DailyMissionManager.ClosePopup();
        }
        _currentShowInfo = null;
    }

    private void ActiveMissionsChanged(Dictionary<DailyMissionType, DailyMissionBase> missions) =>
        Rebuild(missions, isShowing: true);

    private void Rebuild(Dictionary<DailyMissionType, DailyMissionBase> missions, bool isShowing)
    {
        // Releasing first removes the old handlers, so the subscriptions below never double up.
        DisposeElements();
        // The Result mission has its own element and is not counted: four missions including it
        // need three ordinary elements.
        var count = missions.Count - (missions.ContainsKey(DailyMissionType.Result) ? 1 : 0);
        while (_createdMissions.Count < count)
            _createdMissions.Add(_defaultMissionUiElement.Copy(_missionsRoot));
        // Surplus elements are switched off, not destroyed. With five made and three needed,
        // indexes 3 and 4 go inactive.
        for (var i = 0; i < _createdMissions.Count; i++)
            _createdMissions[i].Object.SetActive(i < count);

        var next = 0;
        // Ordinary elements are filled in the map's enumeration order; the Result element is
        // copied on first need and then reused.
        foreach (var (type, mission) in missions)
        {
            var element =
                type == DailyMissionType.Result ? _resultMission ??= _resultMissionUiElement.Copy(_resultMissionRoot)
                : next < _createdMissions.Count ? _createdMissions[next++]
                : null;
            if (element is null)
                continue;

            element.Initialize(mission);
            element.OnTrySkipMission += ElementTrySkip;
            element.OnMissionSkipped += ElementSkipped;
            // On a live change the popup's own Show does not run again, so each element has to be
            // shown here.
            if (isShowing)
                element.Show();
        }
    }

    private void DisposeElements()
    {
        for (var i = _createdMissions.Count - 1; i >= 0; i--)
            DisposeElement(_createdMissions[i]);
        if (_resultMission is not null)
            DisposeElement(_resultMission);
    }

    private void DisposeElement(CommonDailyMissionUiElement element)
    {
        // Hide drops the element's button and progress handlers; the popup's own two are removed
        // after it.
        element.Hide();
        element.OnTrySkipMission -= ElementTrySkip;
        element.OnMissionSkipped -= ElementSkipped;
    }

    private void ElementTrySkip(CommonDailyMissionUiElement element) =>
        _currentShowInfo?.DailyMissionManager.TrySkipMission(element.Mission!);

    /// <summary>
    /// Also runs when the video failed, with isSkipped false, so the manager learns of both
    /// outcomes.
    /// </summary>
    private void ElementSkipped(CommonDailyMissionUiElement element, bool isSkipped) =>
        _currentShowInfo?.DailyMissionManager.SkippedMission(element.Mission!, isSkipped);

    private IEnumerator<Wait> TimerRoutine()
    {
        // Runs until Hide or a new Initialize stops it; the wait in each pass hands control back
        // between updates.
        while (true)
        {
            if (_currentShowInfo is { } info)
                _timerText.Text = TimeUtils.TimeToString(info.DailyMissionManager.TimeLeft, _timerTextFormat);
            yield return Wait.Seconds(TimerPeriodSeconds);
        }
    }
}
