/*
 * Pictures the start-up by running the game until the wanted screen is active. The loading picture
 * goes through the consent popup first, since its accept button has to be clicked.
 */
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Startup.Loading;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>What a player sees of a first start, before the first level.</summary>
internal sealed class StartupExhibits : IExhibitTopic
{
    private const float SettleSeconds = 0.6f;
    private const float WaitSeconds = 20f;

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.InGame("startup-splash", stage => stage.Host.RunFor(1f)),
            Exhibit.InGame("startup-loading", ShowLoading),
            Exhibit.InGame("startup-consent", stage => Until<GdprPrivacyPolicyIngamePopup>(stage)),
        ];

    /// <summary>Past consent, while the main scene starts under the bar.</summary>
    private static void ShowLoading(Stage stage)
    {
        Until<GdprPrivacyPolicyIngamePopup>(stage);
        var consent = SceneObject.FindAll<GdprPrivacyPolicyIngamePopup>().Single();
        new ScriptedPointer(stage.Host).Click(consent._acceptButton);
        // Only two steps, to catch the loading before it moves on.
        stage.Host.Step(2);
    }

    private static void Until<T>(Stage stage)
        where T : Game.Ui.Screens.ScreenBase
    {
        // Waits for an active screen, not just an existing one, for at most 20 seconds, then runs
        // 0.6 more to let it settle.
        stage.Host.TryRunUntil(() => SceneObject.FindAll<T>().Exists(screen => screen.IsActive), WaitSeconds);
        stage.Host.RunFor(SettleSeconds);
    }
}
