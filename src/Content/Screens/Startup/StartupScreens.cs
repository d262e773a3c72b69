/*
 * Lays out the three startup screens as templates, each named after its screen class. Every
 * template first calls Screen, which turns the bare root into a UI screen with a canvas and a
 * pointer surface, and then fills it. Splash and Loading share Brand at the same height, so the
 * emblem sits at the same spot on both, and only the splash gives it an entrance. Consent shows a
 * card instead and hands its labels and button to the popup class.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Startup.Loading;
using Quorvane.Game.Ui.Dynamics.Motions;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Ui.Widgets;

namespace Quorvane.Content.Screens.Startup;

/// <summary>The screens of the loading scene.</summary>
public static class StartupScreens
{
    private const float EmblemSize = 380f;
    private const float TitleHeight = 190f;
    private const float SplashGlowSeconds = 1f;

    /// <summary>The emblem pops out of its rays, then the name comes up; the hide plays it back.</summary>
    public static Template Splash =>
        Assets.Template<RectTransform>(
            nameof(CommonGameSplashScreen),
            root =>
            {
                var screen = Screen<CommonGameSplashScreen>(root);
                Brand(screen, at: 260f, delay: 0.12f);
            }
        );

    /// <summary>The emblem above a bar that only rises, with a hint for the first level below.</summary>
    public static Template Loading =>
        Assets.Template<RectTransform>(
            nameof(CommonGameLoadingScreen),
            root =>
            {
                var screen = Screen<CommonGameLoadingScreen>(root);
                Brand(screen, at: 260f, delay: 0f);
                var column = screen.Column("Progress", UiTheme.SmallGap).At(Anchor.Bottom, 0f, 420f);
                column.Caption("startup.loading", TextStyle.Heading).Sized(UiTheme.CardWidth, 90f);
                var (_, fill) = column.Bar("Bar", Tone.Go, UiTheme.CardWidth, 64f);
                column.Space(UiTheme.Gap);
                column.Caption("startup.tip", TextStyle.Body).Sized(UiTheme.CardWidth, 120f).Lines(2);
                // The progress element is attached to the fill and also pointed at it, so the
                // screen reaches the bar through this list.
                screen._progressElements = [fill.With(new ImageProgressUiElement { _progressImage = fill })];
            }
        );

    public static Template Consent =>
        Assets.Template<RectTransform>(
            nameof(GdprPrivacyPolicyIngamePopup),
            root =>
            {
                // Over the loading screen, which shows through its shade.
                var screen = Screen<GdprPrivacyPolicyIngamePopup>(root, isOpaque: false);
                var card = screen.Card().PopsIn();
                // Title first, policy second: ConsentSetup.Texts lists its two strings in this
                // order, and _policyTexts below keeps it. Add or move a label only along with the
                // matching string.
                Label[] labels = [card.Label("Title", TextStyle.Title), card.Label("Policy", TextStyle.Body).Lines(5)];
                screen._policyTexts = [.. labels.Select(label => label.With(new TextUniversal { _text = label }))];
                screen._acceptButton = card.Tile("Accept", Tone.Go)
                    .Sized(UiTheme.ButtonWidth, UiTheme.ButtonHeight)
                    .Catching()
                    .With(new Button());
                screen._acceptButton.Label("Caption", TextStyle.Heading, "ACCEPT").Stretched();
            }
        );

    /// <summary>The game's emblem in its rays, and its name on a plate below. Without a delay it is there at once.</summary>
    private static void Brand(ScreenBase screen, float at, float delay)
    {
        // The box is 380 + 190 = 570 high. The emblem takes the top 380, its centre half its size
        // below the top edge, and the plate takes the bottom 190, its centre half its height above
        // the bottom edge, so the two meet without overlap.
        var brand = screen.Node("Brand").Sized(UiTheme.CardWidth, EmblemSize + TitleHeight).At(0f, at);
        var shine = brand.Node("Shine").Sized(EmblemSize).At(Anchor.Top, 0f, -EmblemSize / 2f);
        // Rays and glow share one group so that the single fade at the end of the method brings in
        // both.
        var light = shine.Group("Light");
        light.Icon(Ornaments.Rays, 1250f).Tinted(Color.White.WithAlpha(0.16f)).Spinning(24f);
        light.Icon(Ornaments.Glow, 760f).Tinted(Tone.Video.Light.WithAlpha(0.55f));
        var emblem = shine.Node("Emblem").Sized(EmblemSize);
        emblem.Icon(Ornaments.Disc, EmblemSize).Tinted(UiTheme.Ink);
        // It is 28 smaller than the ink disc before it, which leaves an ink rim 14 wide all round.
        emblem.Icon(Ornaments.Disc, EmblemSize - 28f).Tinted(Tone.Danger.Face);
        emblem.Icon(Icons.Crosshair, EmblemSize * 0.7f);
        var plate = brand
            .Tile("Name", Tone.Money)
            .Sized(UiTheme.CardWidth - 140f, TitleHeight)
            .At(Anchor.Bottom, 0f, TitleHeight / 2f);
        plate.Caption("game.title", TextStyle.Display).Stretched(UiTheme.Gap, UiTheme.LipHeight, UiTheme.Gap, 0f);
        // Loading passes 0 and stops here, with everything built but no entrance attached. Splash
        // passes 0.12 and goes on: the emblem pops at once, the plate after 0.12 s, and the light
        // fades in from 0.12 s to about 1.12 s.
        if (delay <= 0f)
            return;

        emblem.PopsIn();
        plate.PopsIn(delay);

        // The light comes up slowly, which holds the splash long enough to be seen.
        light.Enters(
            new FadeUiTweenSettings
            {
                Duration = SplashGlowSeconds,
                Ease = Ease.InOutQuad,
                HideDuration = UiTheme.HideSeconds,
            },
            delay
        );
    }

    private static T Screen<T>(SceneObject root, bool isOpaque = true)
        where T : ScreenBase, new()
    {
        root.Layer = Layers.IndexOf("UI");
        // The canvas and the pointer surface are added while the initialiser runs, so both are on
        // the root before the screen component joins it with these fields already set.
        var screen = root.Add(new T { screenCanvas = root.Add<Canvas>(), raycaster = root.Add<PointerSurface>() })
            .Stretched();
        if (isOpaque)
            screen.Ground();
        else
            screen.Shade();
        return screen;
    }
}
