using Quorvane.Content;
using Quorvane.Engine.Devices;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Advertising;
using Quorvane.Game.Advertising.Networks;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Core.Remote;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Ui.Screens;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.WaysOut;

/// <summary>How the videos that a player asks for come to nothing.</summary>
public enum VideoEnd
{
    /// <summary>None is ready: the network's loads fail.</summary>
    NotReady,

    /// <summary>One is ready, but it fails to show.</summary>
    Fails,

    /// <summary>It shows, and the player closes it before its end.</summary>
    Declined,

    /// <summary>The connection is lost, and the videos with it: the game says so in a notice of its own.</summary>
    Offline,
}

/// <summary>
/// One player, with the banner up, in one scene: brings a screen into a state by pressing what it draws, and then
/// goes back to the menu or the level in the same way, every video failing. Each press must reach what it aims at.
/// </summary>
internal sealed class Walk : IDisposable
{
    private const int MostPresses = 16;
    private const float Patience = 12f;

    private readonly List<string> _trail = [];

    private Walk(RealGame game, VideoEnd end, bool showsExamples)
    {
        Game = game;
        Player = new TestPlayer(game);
        End = end;
        ShowsExamples = showsExamples;
    }

    public RealGame Game { get; }

    public VideoEnd End { get; }

    /// <summary>Plays levels and gets past what stands before them, as the test player does.</summary>
    public TestPlayer Player { get; }

    public bool ShowsExamples { get; }

    public MonetizationUiScreen Menu => ScreensManager.Instance.GetScreen<MonetizationUiScreen>()!;

    public ExampleMenuControls Controls => Menu.GetInChildren<ExampleMenuControls>()!;

    /// <summary>Starts the scene and waits on its menu until the banner is up.</summary>
    public static Walk Start(bool showsExamples, VideoEnd end, LaunchOptions? options = null)
    {
        var game = RealGame.Start(options: options ?? new LaunchOptions { ShowsExamples = showsExamples });
        var walk = new Walk(game, end, showsExamples);
        walk.WaitForBanner();
        return walk;
    }

    /// <summary>The game is closed and started again on the same saves; the banner comes back as it does for a player.</summary>
    public void Restart()
    {
        Game.Relaunch();
        WaitForBanner();
    }

    /// <summary>The saves are set as after the levels before this one, by its number from 1, and the game starts on them.</summary>
    public void PlaceAt(int number)
    {
        Game.RunUntil(() => CommonLevelsManager.Instance.CurrentLevel is not null);
        Playtest.Playing.SavedGame.SetProgress(number - 1);
        Restart();
    }

    /// <summary>A stopped game is started again on the same saves; the banner comes back as it does for a player.</summary>
    public void KillAndRestart()
    {
        Game.KillAndRestart();
        Game.FinishLoading();
        WaitForBanner();
    }

    /// <summary>Presses a control as a player does: once it stands still, only if it is there to be seen and pressed.</summary>
    public void Press(Component control, string? what = null)
    {
        WaitUntilPressable(control);
        if (Sight.WhyNotPressable(control) is { } why)
            Assert.Fail($"{Describe(what)}{why}.{Trail}");
        _trail.Add(what ?? control.Name);
        Game.Pointer.Click(ScriptedPointer.CentreOf(control));
        Game.Step();
    }

    /// <summary>Asks for a video by this control and lets it come to nothing in the walk's way.</summary>
    public void FailVideo(Component control)
    {
        FailEveryVideo();
        Press(control, $"{control.Name} (a video)");
        if (End == VideoEnd.Declined)
        {
            Game.RunUntil(() => Game.Ads.Card.IsOpen, text: "the video shows");
            Press(Game.Ads.Card.CloseButton, "the video's close button");
        }
        Settle();
    }

    /// <summary>Asks for a video by this control and leaves it on the screen.</summary>
    public void StartVideo(Component control)
    {
        Press(control, $"{control.Name} (a video)");
        Game.RunUntil(() => Game.Ads.Card.IsOpen, text: "the video shows");
    }

    /// <summary>Asks for a video by this control and sits through it.</summary>
    public void WatchVideo(Component control)
    {
        Press(control, $"{control.Name} (a video)");
        Game.WatchVideo();
        Settle();
    }

    /// <summary>
    /// Every video fails from now on, in the walk's way, and the player presses only what leads back, until the
    /// menu or the level is there with nothing over it.
    /// </summary>
    public void GoBack(string state)
    {
        FailEveryVideo();
        for (var presses = 0; presses < MostPresses; presses++)
        {
            Settle();
            if (IsBack)
                return;

            var front = Leaves.Front();
            var way = front is null ? null : Leaves.Way(front);
            if (way is null)
            {
                way = WaitForAWay(front, state);
                if (way is null)
                    return;
            }
            Press(way, $"{Name(front!)}'s {way.Name}");
        }
        Assert.Fail($"{state}: not back after {MostPresses} presses.{Trail}");
    }

    public void Dispose() => Game.Dispose();

    /// <summary>The menu of the example scene, or a level waiting for its start or being played, with nothing over it.</summary>
    private bool IsBack
    {
        get
        {
            if (ScreensManager.Instance.IsUiBlocked || Game.Ads.Card.IsOpen)
                return false;
            var front = Leaves.Front();
            if (ShowsExamples)
                return front is MonetizationUiScreen;
            return front is GameScreen or TutorialScreenBase
                && CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>() is { IsLevelFinished: false }
                && SceneObject.FindAll<ButtonPointerListener>().Exists(ScriptedPointer.CanReach);
        }
    }

    private string Trail => _trail.Count == 0 ? "" : $" Pressed before: {string.Join(", ", _trail)}.";

    private static string Name(Component front) => front is ScreenBase screen ? screen.ScreenName : front.Name;

    private static string Describe(string? what) => what is null ? "" : $"{what}: ";

    /// <summary>What offers nothing now may move on by itself, as a chest that opens or a curtain that lifts.</summary>
    private Button? WaitForAWay(Component? front, string state)
    {
        Button? way = null;
        var isBack = false;
        Game.TryRunUntil(
            () =>
            {
                isBack = IsBack;
                var now = Leaves.Front();
                way = now is null ? null : Leaves.Way(now);
                return isBack || way is not null || now != front;
            },
            Patience
        );
        if (isBack)
            return null;
        if (way is null && Leaves.Front() == front)
        {
            var what = front is null ? "nothing" : Name(front);
            Assert.Fail($"{state}: {what} offers no way back for {Patience} s.{Trail}");
        }
        return way ?? WaitForAWay(Leaves.Front(), state);
    }

    /// <summary>
    /// Waits for the control to stop moving and to come, if it comes late, within patience; not for what lies over it
    /// to go, since a player presses what they see once it is there.
    /// </summary>
    private void WaitUntilPressable(Component control)
    {
        var last = new Vector2(float.NaN);
        Game.TryRunUntil(
            () =>
            {
                var (centre, previous) = (ScriptedPointer.CentreOf(control), last);
                last = centre;
                return centre == previous && Sight.WhyNotShown(control) is null;
            },
            Patience / 4f
        );
    }

    /// <summary>Past the frames in which a press is answered: the UI is free, or a video is on.</summary>
    private void Settle()
    {
        Game.TryRunUntil(() => !ScreensManager.Instance.IsUiBlocked || Game.Ads.Card.IsOpen, Patience);
        Game.RunFor(0.3f);
    }

    private void FailEveryVideo()
    {
        if (End is VideoEnd.Fails)
            Game.Ads.FailingShows.Add(AdFormat.Rewarded);
        if (End is VideoEnd.NotReady or VideoEnd.Offline && Game.Ads.FailingLoads.Add(AdFormat.Rewarded))
        {
            // The video that had loaded goes with the next load, which fails.
            AdvertisementManager.Instance.TryLoadVideo(true);
            Game.Step(3);
        }
        if (End is VideoEnd.Offline && Device.Current.Network.Reachability != NetworkReachability.NotReachable)
        {
            Device.Current.Network = new FixedNetwork(NetworkReachability.NotReachable);
            Game.RunFor(NetworkManager.CheckFrequency + 0.1f);
        }
    }

    private void WaitForBanner()
    {
        Game.RunUntil(
            () => AdvertisementManager.Instance.CurrentBannerInfo.IsActive,
            seconds: 60,
            text: "the banner is up"
        );
        Game.Step();
    }
}
