using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.Examples;

/// <summary>
/// Wires the example menu's four free buttons, and the plain controls that feed the features what a level would:
/// battles won, coins and keys found. A tick switches ads off, to show what goes with them.
/// </summary>
public sealed class ExampleMenuControls : ScreenComponent
{
    [Authored]
    internal MonetizationUiScreen _menu = null!;

    [Authored]
    internal Button _winBattleButton = null!;

    [Authored]
    internal Button _findKeyButton = null!;

    /// <summary>Coins that a won battle pays.</summary>
    [Authored]
    internal int _battleCoins = 25;

    /// <summary>Ticked while ads are switched off.</summary>
    [Authored]
    internal Toggle _adsOffToggle = null!;

    /// <summary>On while today's daily reward waits.</summary>
    [Authored]
    internal SwitchableUiElementBase _dailyRewardBadge = null!;

    [Authored]
    internal TextUniversal _dailyRewardStatus = null!;

    [Authored]
    internal string _readyText = "A gift waits for you!";

    [Authored]
    internal string _comeBackText = "Next gift tomorrow";

    private ExampleProgressShowInfo? _progress;
    private bool? _isGiftWaiting;

    public ExampleProgressShowInfo Progress => _progress ??= ExampleProgressShowInfo.Create();

    public override void Create()
    {
        _menu.DailyMissionsButton.Clicked += () => DailyMissionManager.Instance.ShowMissions();
        _menu.ChooseRewardButton.Clicked += () => ScreensManager.Instance.ShowScreen<ExampleWheelScreen>();
        _menu.ProgressButton.Clicked += () => ScreensManager.Instance.ShowScreen<ExampleProgressScreen>(Progress);
        _menu.RewardsButton.Clicked += OpenDailyReward;
        _winBattleButton.Clicked += WinBattle;
        _findKeyButton.Clicked += FindKey;
    }

    /// <summary>The menu deals in keys, so their counter shows beside the coins.</summary>
    public override void Show()
    {
        ScreensManager.Instance.GetUniversalScreen<CommonUniversalScreen>()?.SwitchPanelActivity(RewardTypes.Key, true);
        _adsOffToggle.IsOn = AdvertisementManager.Instance.IsAdsDisabled;
        _adsOffToggle.ValueChanged += SwitchAdsOff;
    }

    public override void Hide() => _adsOffToggle.ValueChanged -= SwitchAdsOff;

    private static void SwitchAdsOff(bool isOff) => AdvertisementManager.Instance.IsAdsDisabled = isOff;

    private void OpenDailyReward()
    {
        var rewards = DailyRewardManager.Instance;
        if (!rewards.IsOver)
            rewards.StartDailyReward(true);
    }

    // The day may turn while the menu is open.
    protected override void OnFrame()
    {
        var rewards = DailyRewardManager.Instance;
        var isWaiting = !rewards.IsOver && !rewards.IsReceivedRewardToday();
        if (isWaiting == _isGiftWaiting)
            return;

        _isGiftWaiting = isWaiting;
        _dailyRewardBadge.SwitchActivity(isWaiting);
        _dailyRewardStatus.Text = isWaiting ? _readyText : _comeBackText;
    }

    private void WinBattle()
    {
        MainMoneyHandler.Instance.AddResource(_battleCoins);
        var missions = DailyMissionManager.Instance;
        missions.AddValueToMission(DailyMissionType.WinBattles, 1);
        missions.AddValueToMission(DailyMissionType.CoinsCollection, _battleCoins);
        missions.AddValueToMission(DailyMissionType.PlayTime, 1);
        Progress.Fever.AddDefaultValue();
        Progress.ProgressionController!.CurrentValue += Progress.ExperiencePerBattle;
    }

    private void FindKey()
    {
        KeysCurrencyHandler.Instance.AddResource(1);
        DailyMissionManager.Instance.AddValueToMission(DailyMissionType.KeysCollection, 1);
    }
}
