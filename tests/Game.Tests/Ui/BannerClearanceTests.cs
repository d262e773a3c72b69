/*
 * Starts the real game, waits for its banner, and lays copies of the listed screens into the scene
 * to find anything visible that crosses the banner's area. The marketing menu joins them when the
 * game has one. All the screens are built first, one step runs, and only then are the rectangles
 * measured. Offenders are gathered as lines of text, so a failure names all of them at once.
 */
using Quorvane.Content;
using Quorvane.Content.Examples;
using Quorvane.Content.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Advertising;
using Quorvane.Game.Marketing;
using Quorvane.Game.Ui.Screens;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Ui;

public sealed class BannerClearanceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_control_or_text_of_any_screen_lies_under_the_shown_banner(bool showsExamples)
    {
        using var game = RealGame.Start(
            options: showsExamples
                ? new LaunchOptions { ShowsExamples = true }
                : new LaunchOptions { HasDevMenu = true }
        );
        var banner = AdvertisementManager.Instance.CurrentBannerInfo;
        // The banner's area is read from this same object further down, so the wait must come
        // first; 60 seconds is the limit.
        game.RunUntil(() => banner.IsActive, seconds: 60);

        // The collection expression runs the lazy query here, so the copies exist before the step
        // below. Left lazy, they would be made during the measuring.
        List<SceneObject> screens = [.. Templates(showsExamples).Select(EveryScreen)];
        if (MarketingManager.HasInstance)
        {
            game.Click(MarketingManager.Instance.MarketingMenuElement._button);
            screens.Add(MarketingManager.Instance.Object);
        }
        game.Step();

        List<string> under = [];
        foreach (var screen in screens)
            under.AddRange(Under(screen, banner.Area));
        Assert.True(under.Count == 0, string.Join('\n', under));
    }

    private static IEnumerable<Template> Templates(bool showsExamples)
    {
        var entries = showsExamples ? ExampleScene.Screens : ScreenList.Main.Append(ScreenList.FpsCounter);
        foreach (var entry in entries)
            yield return entry.Template();
        if (ScreenList.Universal is { } universal)
            yield return universal;
    }

    /// <summary>
    /// Copies go straight under the manager's screen root without ShowScreen, so they all lie there
    /// together and none closes another.
    /// </summary>
    private static SceneObject EveryScreen(Template template) =>
        template.Copy(ScreensManager.Instance.screensTransform);

    /// <summary>
    /// What a player would have to read or press, or the panel that holds it, drawn where the banner lies, also what
    /// is hidden until later. Backdrops
    /// and catchers that cover the whole screen, and sheets that run off its edge, lie under everything.
    /// </summary>
    private static IEnumerable<string> Under(SceneObject screen, Rect strip)
    {
        foreach (var rect in screen.GetAllInChildren<RectTransform>(includeInactive: true))
        {
            // Each pattern also fails on null, so a rectangle without any of the three parts is
            // not seen. Empty labels and pictures with no sprite or zero alpha do not count
            // either.
            var isSeen =
                rect.Get<Control>() is { Enabled: true }
                || rect.Get<Label>() is { Enabled: true, Text.Length: > 0 }
                || rect.Get<Image>() is { Enabled: true, Sprite: not null, Color.A: > 0f };
            if (isSeen && !IsBackdrop(rect.ScreenRect) && Overlaps(rect.ScreenRect, strip))
                yield return $"{Path(rect.Transform)} lies under the banner at {rect.ScreenRect}";
        }
    }

    /// <summary>
    /// One unit of slack absorbs rounding. A full-width sheet starting at Y = -20 is a backdrop,
    /// while a full-width bar from 0 to 100 is still checked.
    /// </summary>
    private static bool IsBackdrop(Rect rect) =>
        rect.Width >= VirtualScreen.Width - 1f && (rect.Height >= VirtualScreen.Height - 1f || rect.Min.Y < 0f);

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap, and a
    /// first rectangle with no width or height overlaps nothing.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) =>
        a.Width > 0 && a.Height > 0 && a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static string Path(Transform transform) =>
        transform.Parent is { } parent ? $"{Path(parent)}/{transform.Object.Name}" : transform.Object.Name;
}
