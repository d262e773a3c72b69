using Quorvane.Content.Examples;
using Quorvane.Content.Scenes;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Levels.Screens;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Marketing;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Toasts;
using Quorvane.Game.Ui.Widgets;

namespace Quorvane.Play.Tests.WaysOut;

/// <summary>
/// No screen that a player cannot leave: from every state of every screen and popup of both scenes, with the banner
/// up and every video failing, presses on what is drawn lead back to the menu or the level.
/// </summary>
public sealed class WaysOutTests
{
    /// <summary>What is never faced: it is the way back itself, tells, waits, or lies over the others.</summary>
    private static readonly HashSet<string> NeverFaced =
    [
        nameof(MonetizationUiScreen),
        nameof(GameScreen),
        nameof(TutorialScreenBase),
        nameof(LoadingScreen),
        nameof(ToastPopup),
        nameof(FpsCounterScreen),
    ];

    public static TheoryData<string, VideoEnd> States
    {
        get
        {
            var data = new TheoryData<string, VideoEnd>();
            foreach (var place in Places.All)
            {
                foreach (var end in Ends(place))
                    data.Add(place.Name, end);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(States))]
    public void A_player_gets_back_by_what_the_screen_draws(string state, VideoEnd videos)
    {
        var place = Places.Named(state);
        using var walk = Walk.Start(place.ShowsExamples, videos, place.Options);
        place.Reach(walk);
        var (front, faces) = (Leaves.Front(), Faced(place, videos));
        Assert.True(faces.IsInstanceOfType(front), $"{state}: the player faces {Describe(front)}, not {faces.Name}");
        walk.GoBack(state);
    }

    /// <summary>A new screen or popup is walked out of before it is shipped.</summary>
    [Fact]
    public void Every_screen_and_popup_of_both_scenes_has_its_states_walked()
    {
        var screens = ScreenList
            .Main.Concat(ExampleScene.Screens)
            .Append(ScreenList.FpsCounter)
            .Select(entry => entry.Name)
            .Concat([nameof(MarketingSettingsElement), nameof(AnimatedSettingsComponent)])
            .Distinct();
        var walked = Places
            .All.SelectMany(place => Ends(place).Select(end => Faced(place, end)).Append(place.Faces))
            .Select(type => type.Name)
            .ToHashSet();

        Assert.All(
            screens,
            name => Assert.True(walked.Contains(name) || NeverFaced.Contains(name), $"{name} has no state walked")
        );
    }

    private static VideoEnd[] Ends(Place place) =>
        place.Video switch
        {
            Video.After => Enum.GetValues<VideoEnd>(),
            Video.During => [VideoEnd.Declined],
            _ => [VideoEnd.NotReady],
        };

    /// <summary>A video on the screen is faced in its card, and a lost connection in the notice that tells of it.</summary>
    private static Type Faced(Place place, VideoEnd end) =>
        place.Video switch
        {
            Video.During => typeof(LocalAdCard),
            Video.After when end == VideoEnd.Offline => typeof(ToastNotificationPopup),
            _ => place.Faces,
        };

    private static string Describe(Component? front) =>
        front switch
        {
            null => "nothing",
            ScreenBase screen => screen.ScreenName,
            _ => front.GetType().Name,
        };
}
