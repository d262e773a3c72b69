/*
 * Brings up notices, the rating prompt and ads over the first level's menu. InMenu does the common
 * work: it passes consent and loading, runs the given action, waits for a condition if there is
 * one, performs a last step if asked and lets the result settle. The actions call the game's
 * managers directly, which is possible only because loading has finished by then.
 */
using Quorvane.Content;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Advertising;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.Engagement.Rating;
using Quorvane.Game.Marketing;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Startup.Loading;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Toasts;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>What comes up over the first level: notices, the rate prompt and the stand-in ads.</summary>
internal sealed class NoticeExhibits : IExhibitTopic
{
    /// <summary>
    /// The default settling time, also used for the consent card. The toast takes 0.35 seconds
    /// instead and the video ad 1.2.
    /// </summary>
    private const float SettleSeconds = 0.6f;
    private const float WaitSeconds = 30f;

    public IEnumerable<Exhibit> Exhibits =>
        [
            InMenu("notice-toast", () => ToastManager.Instance.ShowNoVideo(), 0.35f),
            InMenu("notice-no-network", () => ToastManager.Instance.ShowNoNetwork()),
            InMenu("notice-rate", () => ScreensManager.Instance.ShowPopup<RatePopup>()),
            InMenu("ad-video", () => AdvertisementManager.Instance.ShowVideo(null, "gallery"), 1.2f),
            // A first start allows no interstitial yet, so the card is opened as the network would open it.
            InMenu("ad-interstitial", () => SceneObject.FindAll<LocalAdNetwork>().Single().Card.Open(false, _ => { })),
            InMenu(
                "ad-banner",
                () => { },
                untilShown: () => SceneObject.FindAll<LocalAdNetwork>().Single().IsBannerShown
            ),
            InMenu(
                "ad-banner-dev-menu",
                () => { },
                untilShown: () => SceneObject.FindAll<LocalAdNetwork>().Single().IsBannerShown,
                options: new LaunchOptions { HasDevMenu = true },
                then: stage =>
                    new ScriptedPointer(stage.Host).Click(MarketingManager.Instance.MarketingMenuElement._button)
            ),
        ];

    /// <summary>Past the start-up, on the first level's menu, with this brought up.</summary>
    private static Exhibit InMenu(
        string name,
        Action bringUp,
        float settle = SettleSeconds,
        Func<bool>? untilShown = null,
        LaunchOptions? options = null,
        Action<Stage>? then = null
    ) =>
        Exhibit.InGame(
            name,
            stage =>
            {
                var host = stage.Host;
                // Consent may be asked before loading is complete or not at all, so either one
                // ends the wait.
                host.TryRunUntil(() => Asked() is not null || IsLoaded(), WaitSeconds);
                if (Asked() is { } consent)
                {
                    // The card pops in, and takes its clicks once it has come to rest.
                    host.RunFor(SettleSeconds);
                    new ScriptedPointer(host).Click(consent._acceptButton);
                }
                // Passes at once if the game was already loaded; after a consent click, it waits
                // for the rest of the loading.
                host.TryRunUntil(IsLoaded, WaitSeconds);
                host.RunFor(2f);
                bringUp();
                // The banner exhibits bring up nothing themselves: the game shows its banner in
                // its own time, and this wait is what catches it.
                if (untilShown is not null)
                    host.TryRunUntil(untilShown, WaitSeconds);
                // Runs after the wait and before the settling, so the dev menu is clicked with the
                // banner already up and has time to open.
                then?.Invoke(stage);
                host.RunFor(settle);
            },
            options
        );

    /// <summary>
    /// Gives null when no consent card is active, which the callers read as nothing to answer.
    /// </summary>
    private static GdprPrivacyPolicyIngamePopup? Asked() =>
        SceneObject.FindAll<GdprPrivacyPolicyIngamePopup>().Find(popup => popup.IsActive);

    /// <summary>
    /// The order matters: Instance is read only once HasInstance is true.
    /// </summary>
    private static bool IsLoaded() => LoadingGameEntryPoint.HasInstance && LoadingGameEntryPoint.Instance.IsGameLoaded;
}
