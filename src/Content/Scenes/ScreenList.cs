using Quorvane.Content.Screens.DevMenu;
using Quorvane.Content.Screens.Notices;
using Quorvane.Content.Screens.Play;
using Quorvane.Content.Screens.Shop;
using Quorvane.Content.Screens.Startup;
using Quorvane.Game.Engagement.Rating;
using Quorvane.Game.Levels.Screens;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Levels.Screens.WeaponChoice;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Startup.Loading;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Toasts;

namespace Quorvane.Content.Scenes;

/// <summary>Every screen and popup of the game. A new one takes one line here.</summary>
public static class ScreenList
{
    /// <summary>What the loading scene shows on its own canvas.</summary>
    public static IEnumerable<ScreenEntry> Startup =>
        [
            ScreenEntry.Of<CommonGameLoadingScreen>(() => StartupScreens.Loading),
            ScreenEntry.Of<GdprPrivacyPolicyIngamePopup>(() => StartupScreens.Consent),
        ];

    /// <summary>What the screens manager can show.</summary>
    public static IEnumerable<ScreenEntry> Main =>
        [
            ScreenEntry.Of<GameScreen>(() => Hud.Screen, hasUniversalScreen: true),
            ScreenEntry.Of<TutorialScreenBase>(() => TutorialScreen.Screen),
            ScreenEntry.Of<WinScreen>(() => ResultScreens.Win, hasUniversalScreen: true),
            ScreenEntry.Of<LoseScreen>(() => ResultScreens.Lose),
            ScreenEntry.Of<LoadingScreen>(() => ResultScreens.Curtain),
            ScreenEntry.Of<WeaponChooseScreen>(() => WeaponChoice.Screen),
            ScreenEntry.Of<ToastPopup>(() => Notices.Toasts),
            ScreenEntry.Of<ToastNotificationPopup>(() => Notices.Notification),
            ScreenEntry.Of<RatePopup>(() => Notices.Rate),
            ScreenEntry.Of<WeaponShopScreen>(() => ShopScreen.Screen, hasUniversalScreen: true),
            ScreenEntry.Of<CommonProgressSkinScreen>(() => ProgressSkinWidget.Popup),
        ];

    /// <summary>The frame rate, shown from the developer menu.</summary>
    public static ScreenEntry FpsCounter => ScreenEntry.Of<FpsCounterScreen>(() => FpsOverlay.Screen);

    /// <summary>Stays up over the screens that ask for it.</summary>
    public static Template? Universal => CurrencyPanels.Screen;

    /// <summary>Swallows pointers while the UI is blocked.</summary>
    public static Template? Blocker => Notices.Blocker;
}
