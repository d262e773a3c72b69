using Quorvane.Content;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Startup.Loading;

namespace Quorvane.Testing;

/// <summary>The whole game with its real content, started as a player starts it and worked by pointer.</summary>
/// <example><c>using var game = RealGame.Start();</c></example>
public sealed class RealGame : TestHost
{
    /// <summary>Launches the game and leaves it on its first frame.</summary>
    /// <param name="seed">Seeds the run's random source.</param>
    /// <param name="prepare">Runs at every launch before the first scene: the place to change the device or the saves.</param>
    /// <param name="options">What the command line would choose.</param>
    /// <param name="dataFolder">Where the saves are; none gives a temporary folder that goes with the game.</param>
    public RealGame(int seed = 1, Action? prepare = null, LaunchOptions? options = null, string? dataFolder = null)
        : base(GameContent.Create(options ?? new LaunchOptions()), seed, dataFolder, prepare) =>
        Pointer = new ScriptedPointer(this);

    public ScriptedPointer Pointer { get; }

    /// <summary>The stand-in ad network, whose loads and shows a test can make fail.</summary>
    public LocalAdNetwork Ads => SceneObject.FindAll<LocalAdNetwork>().Single();

    public bool IsLoaded => LoadingGameEntryPoint.HasInstance && LoadingGameEntryPoint.Instance.IsGameLoaded;

    /// <summary>The consent screen, while it is asking.</summary>
    public GdprPrivacyPolicyIngamePopup? Consent =>
        SceneObject.FindAll<GdprPrivacyPolicyIngamePopup>().Find(popup => popup is { IsActive: true, IsHiding: false });

    /// <summary>Launches the game and takes it through its start-up.</summary>
    public static RealGame Start(
        int seed = 1,
        Action? prepare = null,
        LaunchOptions? options = null,
        string? dataFolder = null
    )
    {
        var game = new RealGame(seed, prepare, options, dataFolder);
        game.FinishLoading();
        return game;
    }

    /// <summary>Runs until the start-up is over, and accepts consent if it is asked for.</summary>
    public void FinishLoading()
    {
        RunUntil(() => IsLoaded || Consent is not null);
        if (Consent is { } consent)
        {
            if (consent._acceptToggle is { } toggle)
                Click(toggle);
            Click(consent._acceptButton);
        }

        RunUntil(() => IsLoaded);
        Step();
    }

    /// <summary>Runs while the stand-in ad network's video that has been asked for shows, to its end.</summary>
    public void WatchVideo()
    {
        RunUntil(() => Ads.Card.IsOpen, text: "a video shows");
        RunUntil(() => !Ads.Card.IsOpen, text: "the video ends");
    }

    /// <summary>Closes the game, starts it again on the same saves and takes it through its start-up.</summary>
    public void Relaunch()
    {
        Restart();
        FinishLoading();
    }

    /// <summary>Waits until a pointer can reach the target and it has come to rest, and clicks it.</summary>
    public void Click(Component target)
    {
        // What has only just appeared is not laid out yet, and what pops in moves under the pointer.
        Step();
        var last = new Vector2(float.NaN);
        RunUntil(
            () =>
            {
                var (centre, previous) = (ScriptedPointer.CentreOf(target), last);
                last = centre;
                return centre == previous && ScriptedPointer.CanReach(target);
            },
            text: $"a pointer can reach {target.Name} at rest"
        );
        Pointer.Click(target);
    }
}
