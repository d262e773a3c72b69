using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.Features.ChestRoom;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Levels.Screens.WeaponChoice;
using Quorvane.Game.Marketing;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.Ui.Chests;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Toasts;
using Quorvane.Game.Ui.Widgets;

namespace Quorvane.Play.Tests.WaysOut;

/// <summary>
/// What a player faces, and what on it leads back: the words and arrows that say "away", as a person reads them. A
/// video is never the way: only what leaves without one.
/// </summary>
internal static class Leaves
{
    /// <summary>The stand-in's card, the developer panel, an open settings list, or else the foremost screen or popup.</summary>
    public static Component? Front()
    {
        if (SceneObject.FindAll<LocalAdCard>() is [{ IsOpen: true } card])
            return card;
        if (MarketingManager.HasInstance && MarketingManager.Instance._marketingSettingsElement is var panel)
        {
            if (panel._canvas.Object.IsActive)
                return panel;
        }
        if (SceneObject.FindAll<AnimatedSettingsComponent>().Find(settings => settings.IsOpen) is { } open)
            return open;
        return ForemostScreen();
    }

    /// <summary>What leads away from it as it stands; none while it offers nothing to press.</summary>
    public static Button? Way(Component front) =>
        front switch
        {
            LocalAdCard card => card.CloseButton,
            MarketingSettingsElement panel => panel._closeButton,
            // The gear that dropped the switches takes them up again.
            AnimatedSettingsComponent settings => settings._settingsButtons[0]._button,
            ChestRoomScreenBase room => Room(room),
            MonetizationBaseScreen screen => screen.closeButton,
            IdlePopUp income => income.collectButton,
            ChestPopupCommon chest => chest._skipButton.Object.IsActive ? chest._skipButton : null,
            CommonProgressSkinScreen skin => skin._skipButton,
            WeaponChooseScreen choice => choice._skipButton,
            ResultScreenBase result => result._nextButton,
            ShopScreenBase shop => shop._closeButton,
            PopupBase { closeButtons: [var close, ..] } => close,
            _ => null,
        };

    /// <summary>Continue once every attempt is used, "No, thanks" once the keys are out, and a chest before that.</summary>
    private static Button? Room(ChestRoomScreenBase room)
    {
        if (room._continueButton.Object.IsActive)
            return room._continueButton;
        if (room._noThanksButton.Object.IsActive)
            return room._noThanksButton;
        return room.Elements.FirstOrDefault(element => element.Button.IsInteractable)?.Button;
    }

    /// <summary>The last of the shown screens in drawing order, leaving out what only tells or waits.</summary>
    private static ScreenBase? ForemostScreen()
    {
        var manager = ScreensManager.Instance;
        var universal = manager.GetUniversalScreen<ScreenBase>();
        var children = manager.screensTransform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (
                children[i].Object.Get<ScreenBase>() is { IsActive: true, IsHiding: false } screen
                && screen != universal
                && screen is not (UiBlocker or ToastPopup or FpsCounterScreen)
            )
                return screen;
        }
        return null;
    }
}
