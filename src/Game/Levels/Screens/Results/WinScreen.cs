using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Engagement.Rating;
using Quorvane.Game.Levels.Flow;
using Quorvane.Game.Levels.Records;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Levels.Screens.Results;

/// <summary>The screen after a win: it pays for the kills, and on some wins offers more for a video.</summary>
public sealed class WinScreen : ResultScreenBase
{
    [Authored]
    internal Label _killEnemiesCountText = null!;

    [Authored]
    internal Label _killEnemiesCurrencyText = null!;

    [Authored]
    internal string _countTextFormat = "x{0}";

    [Authored]
    internal string _rewardCurrencyTextFormat = "+{0}";

    [Authored]
    internal ProgressSkinUiController? _progressSkinUiController;

    [Authored]
    internal float _advertisementMultiplier = 5f;

    /// <summary>The video is offered on every so many wins; 0 never offers it.</summary>
    [Authored]
    internal int _rewardLevelShowFrequency = 3;

    [Authored]
    internal ObjectsSwitcher _rewardXButton = new();

    private WinReward _earned;
    private int _finishedCharactersReward;
    private bool _shouldHideProgressSkinScreen;

    private bool CompletesSkin => _progressSkinUiController is { IsNextFillIsFinal: true };

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        var wins = StatisticsManager.Instance.RewardButtonLevelNumber + 1;

        // The skin's popup asks for a video of its own, so the offer waits for the next win.
        if (CompletesSkin && IsOfferDue(wins))
            wins--;
        StatisticsManager.Instance.RewardButtonLevelNumber = wins;
        _rewardXButton.SwitchActivity(IsOfferDue(wins));
    }

    public override void Show()
    {
        base.Show();
        var kills = LevelBase.Current.KilledEnemiesCount;
        // Counted and saved at the win, so that what the screen shows is what a later start would pay.
        _earned = (CurrentShowData as WinScreenInfo)?.Earned ?? WinReward.None;
        _finishedCharactersReward = _earned.Coins;
        _killEnemiesCurrencyText.Text = string.Format(_rewardCurrencyTextFormat, _finishedCharactersReward);
        _killEnemiesCountText.Text = string.Format(_countTextFormat, kills);
        if (!CompletesSkin)
            RateManager.Instance.TryShowRatePopup();

        _progressSkinUiController?.OnShowProgressScreen += ProgressScreenShown;
        _progressSkinUiController?.OnProgressScreenCompleted += LeaveWithPlainReward;
    }

    /// <summary>
    /// Adds the step of progress that the win pays, in the frame that saves the win; the bar still fills with it when
    /// the screen shows.
    /// </summary>
    public void KeepProgressStep(ISkinReward? skin) => _progressSkinUiController?.KeepStep(skin);

    public void OnRewardClicked()
    {
        if (!IsFinishStarted)
            RewardedVideo.Then(SnakeCaseScreenName, () => LeaveWith(_advertisementMultiplier));
    }

    protected override void Hide()
    {
        base.Hide();
        _progressSkinUiController?.OnShowProgressScreen -= ProgressScreenShown;
        _progressSkinUiController?.OnProgressScreenCompleted -= LeaveWithPlainReward;
    }

    protected override void NextButtonClicked() => LeaveWithPlainReward();

    protected override void CreateNextLevelCallback()
    {
        if (!_shouldHideProgressSkinScreen)
            return;

        _shouldHideProgressSkinScreen = false;
        ScreensManager.Instance.HidePopup<CommonProgressSkinScreen>();
    }

    private bool IsOfferDue(int wins) => _rewardLevelShowFrequency != 0 && wins % _rewardLevelShowFrequency == 0;

    private void ProgressScreenShown()
    {
        _shouldHideProgressSkinScreen = true;
        HideControlElements();
    }

    private void LeaveWithPlainReward() => LeaveWith(1f);

    private void LeaveWith(float multiplier)
    {
        if (TryFinish())
            ClaimReward(multiplier);
    }

    private void ClaimReward(float multiplier) => WinRewards.Pay(_earned, multiplier);
}
