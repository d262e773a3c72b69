using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Flow;

/// <summary>The game's road around a level: start weapon and HUD before it, a result screen after it, then the next.</summary>
public sealed class LevelsManager : CommonLevelsManager
{
    [Authored]
    internal float _delayShowingLoseScreen = 1;

    [Authored]
    internal AudioSystemUnit? _mainAudioName;

    private SoundSettings _soundSettings = null!;

    private static ScreensManager Screens => ScreensManager.Instance;

    public override async Task CreateLevel(CommonCreateLevelInfo? createLevelInfo)
    {
        await base.CreateLevel(createLevelInfo);
        if (Screens.GetCurrentScreen<GameScreen>() is not null)
            Screens.HideScreen<GameScreen>(null);

        if (GetCurrentLevel<LevelBase>() is not { } level)
            return;
        if (level.ShouldShowChooseWeaponPopup)
            WeaponsManager.Instance.ShowStartWeaponsPopup(reward => TakeChosenWeapon(level, reward));
        else
            TakeSavedWeapon(level);
    }

    /// <summary>Leaves a result screen for the next level, by way of the loading popup and an interstitial.</summary>
    public void FinishLevelCompletely(string placement, Action? callback)
    {
        Screens.ShowPopup<LoadingScreen>(null);
        Screens.BlockUi(ScreenBlockType.Default);
        Screens.HideCurrentScreen(null, null);
        callback?.Invoke();
        AdvertisementManager.Instance.ShowInterstitial(placement, null);

        this.AfterFrames(1, () => CreateNextLevel().Forget());
    }

    /// <summary>
    /// Creates the level over a few frames (the old one goes in the first, the new one comes in the last), and only
    /// then takes the popup away: until it has come there is nothing behind the popup to see or touch.
    /// </summary>
    private async Task CreateNextLevel()
    {
        try
        {
            await CreateLevelAsync(null);
        }
        finally
        {
            Screens.UnBlockUi(ScreenBlockType.Default);
            Screens.HidePopup<LoadingScreen>(null);
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        _soundSettings = GameManager.Instance.GetConfig<SoundSettings>();
        MusicAudioSystem.Instance.Play(_mainAudioName);
    }

    protected override void CurrentLevelOnOnLevelFinished(CommonLevelFinishInfo info)
    {
        base.CurrentLevelOnOnLevelFinished(info);
        if (info.IsWin)
            ShowWin();
        else
            LevelBase.Current.After(_delayShowingLoseScreen, ShowLoss);
    }

    private static void TakeChosenWeapon(LevelBase level, WeaponSkinReward? reward)
    {
        if (reward is not null)
        {
            StatisticsManager.Instance.LastChoseWeapon = reward.Id;
            level.Player.PlayerWeaponController.SetWeapon(reward);
        }
        ShowHud(level);
    }

    private static void TakeSavedWeapon(LevelBase level)
    {
        var id = StatisticsManager.Instance.LastChoseWeapon;
        if (!string.IsNullOrEmpty(id) && WeaponSkinResourceHandler.Instance.SkinForId(id) is { } reward)
            level.Player.PlayerWeaponController.SetWeapon(reward);
        ShowHud(level);
    }

    private static void ShowHud(LevelBase level)
    {
        Screens.UnBlockUi(ScreenBlockType.Default);
        Screens.ShowScreen<GameScreen>(new GameScreenShowInfo { Player = level.Player });
    }

    private void ShowWin()
    {
        StatisticsManager.Instance.LastChoseWeapon = "";
        var reward =
            WeaponSkinResourceHandler.Instance.GetProgressSkin() ?? SwordSkinResourceHandler.Instance.GetProgressSkin();
        var coins =
            LevelBase.Current.KilledEnemiesCount
            * GameManager.Instance.GetConfig<GameSettings>(GameManager.EmptyKey).MainCurrencyPerKilledCharacter;
        // Now, in the frame that saves the level's completion, and not when the screen shows, frames later.
        var earned = WinRewards.Keep(coins);
        var screen = Screens.GetScreen<WinScreen>();
        screen?.KeepProgressStep(reward as ISkinReward);
        // The skin's progress is saved by its handler, which records its changes only in a frame that asks for it.
        SaveStore.SaveCache();
        SfxAudioSystem.Instance.Play(_soundSettings.WinSound);
        Screens.ShowScreen<WinScreen>(new WinScreenInfo { Reward = reward as ISkinReward, Earned = earned });
    }

    private void ShowLoss()
    {
        SfxAudioSystem.Instance.Play(_soundSettings.LoseSound);
        Screens.ShowScreen<LoseScreen>(null);
    }
}
