using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Startup.Loading;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Dynamics.Motions;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Ui.Widgets;

namespace Quorvane.Content.Screens.Startup;

/// <summary>The screens of the loading scene.</summary>
public static class StartupScreens
{
    public static Template Splash =>
        Assets.Template<RectTransform>(
            nameof(CommonGameSplashScreen),
            root =>
            {
                var screen = Screen<CommonGameSplashScreen>(root);
                var title = screen
                    .Label("Title", TextStyle.Display, "QUORVANE")
                    .With(
                        new DynamicUiElement
                        {
                            _animationsSettings = [new ScaleUiTweenSettings { Duration = UiTheme.ShowSeconds }],
                        }
                    );
                var sequence = screen._showHideAnimation._showAnimation = title.With(new DynamicUiElementsSequence());
                sequence.FindAllDynamicElements();
            }
        );

    public static Template Loading =>
        Assets.Template<RectTransform>(
            nameof(CommonGameLoadingScreen),
            root =>
            {
                var screen = Screen<CommonGameLoadingScreen>(root);
                var (_, fill) = screen.Bar("Progress", Tone.Go, UiTheme.CardWidth);
                screen._progressElements = [fill.With(new ImageProgressUiElement { _progressImage = fill })];
            }
        );

    public static Template Consent =>
        Assets.Template<RectTransform>(
            nameof(GdprPrivacyPolicyIngamePopup),
            root =>
            {
                var screen = Screen<GdprPrivacyPolicyIngamePopup>(root);
                var card = screen.Card();
                Label[] labels = [card.Label("Title", TextStyle.Title), card.Label("Policy", TextStyle.Body).Lines(5)];
                screen._policyTexts = [.. labels.Select(label => label.With(new TextUniversal { _text = label }))];
                screen._acceptButton = card.Tile("Accept", Tone.Go)
                    .Sized(UiTheme.ButtonWidth, UiTheme.ButtonHeight)
                    .Catching()
                    .With(new Button());
                screen._acceptButton.Label("Caption", TextStyle.Heading, "Accept").Stretched();
            }
        );

    private static T Screen<T>(SceneObject root)
        where T : ScreenBase, new()
    {
        root.Layer = Layers.IndexOf("UI");
        var screen = root.Add(new T { screenCanvas = root.Add<Canvas>(), raycaster = root.Add<PointerSurface>() })
            .Stretched();
        screen.Ground();
        return screen;
    }
}
