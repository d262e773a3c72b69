using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Levels.Screens.Tutorials;

namespace Quorvane.Content.Screens.Play;

/// <summary>The cards that explain a way to fight. They lie low, so that the enemies they speak of stay in view.</summary>
public static class TutorialScreen
{
    public static Template Screen =>
        Frames.Screen<TutorialScreenBase>(screen =>
        {
            screen.Picture("Shade", Plates.Wash(UiTheme.Shade.WithAlpha(0f), UiTheme.Shade)).Stretched();
            screen.TakesShots();
            screen._bulletWeaponTutorialRoot = Lesson(screen, "shoot", Icons.Figure, Gestures.Tap);
            screen._swordTutorialRoot = Lesson(screen, "slice", Icons.Figure, Gestures.Swipe);
            screen._driveWeaponTutorialRoot = Lesson(screen, "steer", Icons.Figure, Gestures.Drag);
            screen._chestTutorialRoot = Lesson(screen, "smash", Icons.Chest, Gestures.Tap);
            screen
                .Caption("tutorial.close", TextStyle.Normal with { Color = Tone.Money.Light })
                .At(Anchor.Bottom, 0f, UiTheme.BannerHeight + 60f)
                .Pulsing();
        });

    private static SceneObject Lesson(
        Component screen,
        string topic,
        Sprite target,
        Func<Component, RectTransform> gesture
    )
    {
        var card = screen.Panel(topic).Sized(UiTheme.CardWidth, 570f).At(Anchor.Bottom, 0f, 540f);
        var picture = card.Well("Picture").Sized(UiTheme.CardWidth - 2f * UiTheme.Padding, 310f).At(0f, 42f);
        picture.Icon(Ornaments.Glow, 380f).Tinted(Tone.Video.Light.WithAlpha(0.6f));
        picture.Icon(target, 250f).Tinted(target == Icons.Figure ? Tone.Danger.Face : Color.White);
        gesture(picture).At(0f, 20f);
        card.Caption($"tutorial.{topic}.text", TextStyle.Body).Lines(2).At(Anchor.Bottom, 0f, 98f);
        return card.Headed($"tutorial.{topic}.title").Object;
    }
}
