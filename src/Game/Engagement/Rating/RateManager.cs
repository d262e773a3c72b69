using Quorvane.Engine.Devices;
using Quorvane.Game.Analytics;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Sessions;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Ui.Screens;
using static Quorvane.Game.Analytics.AnalyticsKeys.RateUs;

namespace Quorvane.Game.Engagement.Rating;

/// <summary>Decides when the rate prompt may show: after some play, then at intervals until the player has rated.</summary>
public sealed class RateManager : DataSaverSingleton<RateManager>
{
    public const string ShowsCountSaveKey = "RateShowsCount";
    public const string LastShowedRateDateSaveKey = "LastShowedRateDate";
    public const string IsGameRatedSaveKey = "is_game_rated";

    private RateManagerConfig _rateConfig = null!;
    private DateTime _lastShowedRateDate;
    private int _showsCount;
    private bool _isGameRated;

    public override bool ShouldSaveOnlyDataChange => true;

    // A rating is final also when it came before any prompt (the store page can be opened from elsewhere): a player
    // who has rated is never asked to.
    public bool CanShow => _rateConfig.TestShow || (!_isGameRated && IsDue);
    public string DefaultShowReason => _showsCount < 2 ? Values.IdleShow : Values.IdleShowRepeat;

    private bool IsDue =>
        _showsCount > 0
            ? (WallClock.Now - _lastShowedRateDate).TotalHours >= _rateConfig.HoursBetweenShows
            : SessionManager.Instance.IngameTimeMinutes >= _rateConfig.MinutesIngameBeforeFirstShow;

    public void TryShowRatePopup()
    {
        if (CanShow)
            ScreensManager.Instance.ShowPopup<RatePopup>();
    }

    /// <summary>Opens the store page.</summary>
    public void TryRateApp(bool force)
    {
        if (_isGameRated && !force)
            return;

        Device.Current.OpenLink(_rateConfig.AppLink);
        RememberRate();
    }

    public void RememberRate()
    {
        _isGameRated = true;
        IsSaveDataChanged = true;
    }

    public void RememberShow()
    {
        _lastShowedRateDate = WallClock.Now;
        _showsCount++;
        IsSaveDataChanged = true;
    }

    public void InvokeRateEvent(int mark, string showReason)
    {
        var data = new Dictionary<string, object>
        {
            [Parameters.Reason] = showReason.Length > 0 ? showReason : DefaultShowReason,
            [Parameters.Result] = mark.ToString(),
        };
        AnalyticsManager.Instance.SendEvent(RateUsEvent, data, AnalyticsType.CustomEvents);
    }

    public override void SaveData()
    {
        SaveStore.Save(LastShowedRateDateSaveKey, _lastShowedRateDate);
        SaveStore.Save(ShowsCountSaveKey, _showsCount);
        SaveStore.Save(IsGameRatedSaveKey, _isGameRated);
    }

    public override void LoadData()
    {
        _lastShowedRateDate = SaveStore.LoadOrDefault(LastShowedRateDateSaveKey, DateTime.MinValue);
        _showsCount = SaveStore.LoadOrDefault(ShowsCountSaveKey, 0);
        _isGameRated = SaveStore.LoadOrDefault(IsGameRatedSaveKey, false);
        KeepShowDateNoLaterThanNow();
    }

    protected override void Initialize()
    {
        _rateConfig = GameManager.Instance.GetConfig<RateManagerConfig>();
        base.Initialize();
        MainGameUpdater.Instance.SometimeUpdateEvent += KeepShowDateNoLaterThanNow;
    }

    /// <summary>
    /// A prompt shown while the clock was ahead waits one interval from the moment the clock came back, not until the
    /// clock gets there. Looked at when loaded, and on every slow beat so that the moment is not lost while nobody asks;
    /// in between, a time ahead holds the prompt back anyway.
    /// </summary>
    private void KeepShowDateNoLaterThanNow()
    {
        if (StoredTime.BringBackToNow(ref _lastShowedRateDate))
            IsSaveDataChanged = true;
    }
}
