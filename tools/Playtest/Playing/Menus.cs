using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.Engagement.Rating;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Levels.Screens.WeaponChoice;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Ui.Widgets;

namespace Quorvane.Playtest.Playing;

/// <summary>Gets past whatever stands between a player and the next level, turning every offer down but a weapon to try.</summary>
internal sealed class Menus(Hand hand)
{
    private readonly Chooser _chooser = new(hand);

    /// <summary>Clicks the way on if there is one within reach.</summary>
    public bool TryGoOn()
    {
        if (_chooser.TryPick())
            return true;

        if (WaysOn().FirstOrDefault(IsWithinReach) is not { } button)
            return false;

        hand.Release();
        hand.ClickAt(ScriptedPointer.CentreOf(button));
        return true;
    }

    private static bool IsWithinReach(Button button) => button.Object.IsActive && ScriptedPointer.CanReach(button);

    private static IEnumerable<Button> WaysOn() =>
        SceneObject
            .FindAll<Component>()
            .Select(shown =>
                shown switch
                {
                    GdprPrivacyPolicyIngamePopup consent => consent._acceptButton,
                    LocalAdCard card => card.CloseButton,
                    // "Not now" only thanks the player; the popup is left by its close button.
                    RatePopup rating => rating.closeButtons is [var close, ..] ? close : rating._notRateButton,
                    CommonProgressSkinScreen unlock => unlock._skipButton,
                    WeaponChooseScreen choice => choice._skipButton,
                    ResultScreenBase result => result._nextButton,
                    AnimatedSettingsComponent { IsOpen: true } settings => settings._background.Get<Button>(),
                    ShopScreenBase shop => shop._closeButton,
                    _ => null,
                }
            )
            .OfType<Button>();
}
