using System.Runtime.CompilerServices;
using Quorvane.Game.Core.Attributes;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.DailyRewards;

/// <summary>Hands out the calendar's rewards one a day, in order, until the list is over.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    private DailyRewardGameDataSO _gameData = null!;
    private DailyRewardPlayerData _playerData = null!;

    public int NextToReceiveIndex => _playerData.nextToReceiveIndex;

    public bool IsOver => _playerData.nextToReceiveIndex >= _gameData.Rewards.Count;

    /// <summary>Whether the last claim fell on today's date.</summary>
    public bool IsReceivedRewardToday()
    {
        KeepClaimTimeNoLaterThanNow();
        return _playerData.lastReceiveDateTime.Date == WallClock.Now.Date;
    }

    public void StartDailyReward(bool checkIsReceivedToday)
    {
        if (checkIsReceivedToday && IsReceivedRewardToday())
            return;
        if (IsOver)
            return;

        ScreensManager.Instance.ShowPopup<BaseDailyRewardScreen>(
            new DailyRewardScreenInfo
            {
                ShouldShowWithAnimation = true,
                dailyRewardsStack = _gameData.GetCurrentRewardsStack(_playerData.nextToReceiveIndex),
            }
        );
    }

    [MethodImpl(OwnFrame.Kept)]
    public void RewardClaimed()
    {
        if (IsOver)
            return;

        _gameData.Rewards[_playerData.nextToReceiveIndex].Collect();
        _playerData.lastReceiveDateTime = WallClock.Now;
        _playerData.nextToReceiveIndex++;
        _playerData.SaveData();
    }

    public void SaveData() => _playerData.SaveData();

    protected override void Initialize()
    {
        _gameData = GameManager.Instance.GetConfig<DailyRewardGameDataSO>();
        _gameData.Initialize();
        _playerData = new DailyRewardPlayerData();
        _playerData.LoadData();
        KeepClaimTimeNoLaterThanNow();
        MainGameUpdater.Instance.SometimeUpdateEvent += KeepClaimTimeNoLaterThanNow;
    }

    /// <summary>
    /// A gift claimed while the clock was ahead counts as claimed on the day the clock came back, so that the next one
    /// comes the day after, and not once more that same day. Looked at when loaded, whenever the gift is asked for, and
    /// on every slow beat, so that the day is not lost while nobody asks.
    /// </summary>
    private void KeepClaimTimeNoLaterThanNow()
    {
        if (StoredTime.BringBackToNow(ref _playerData.lastReceiveDateTime))
            _playerData.SaveData();
    }
}
