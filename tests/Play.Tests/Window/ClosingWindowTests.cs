using System.Collections.Concurrent;
using System.Threading;
using Quorvane.Content;
using Quorvane.Content.Scenes;
using Quorvane.Desktop.Launch;
using Quorvane.Desktop.Windowing;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Startup.Loading;

namespace Quorvane.Play.Tests.Window;

/// <summary>The real window in this process, closed as a window manager closes it.</summary>
// Windows of two tests at once would lie over each other and take each other's clicks.
[Collection(WindowCollection.Name)]
public sealed class ClosingWindowTests : IDisposable
{
    private const float Gift = 25f;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("quorvane-closing-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [WindowFact]
    public void Closing_the_window_saves_a_balance_changed_a_moment_before()
    {
        float before;
        using (var firstStart = RealGame.Start(dataFolder: _dataFolder))
            before = MainMoneyHandler.Instance.Balance;

        string? failure = "The window never ran.";
        var windowThread = new Thread(() => failure = RunWindow()) { IsBackground = true };
        windowThread.Start();
        Assert.True(GameThread.Loaded.Wait(Patience), "The game never finished loading in the window.");

        // Well inside the five seconds after which the balance would be saved anyway.
        GameThread.Run(() => MainMoneyHandler.Instance.AddResource(Gift));
        var window = GameWindowDriver.FindWindow(Environment.ProcessId, () => windowThread.IsAlive);
        CloseRequest.Send(ulong.Parse(window!));
        Assert.True(windowThread.Join(Patience), "The window did not close.");
        Assert.Null(failure);

        using var after = RealGame.Start(dataFolder: _dataFolder);
        Assert.Equal(before + Gift, MainMoneyHandler.Instance.Balance);
    }

    private string? RunWindow()
    {
        var catalogue = GameContent
            .WithoutScenes()
            .AddScene(LoadingScene.Name, LoadingScene.Build)
            .AddScene(MainScene.Name, () => [.. MainScene.Build(new LaunchOptions()), GameThread.Draft()]);
        using var log = new LogFile(_dataFolder);
        using var window = new GameWindow();
        var settings = new HostSettings { DataFolder = _dataFolder, Catalogue = catalogue };
        return new WindowHost(window, settings, log).Run();
    }

    /// <summary>Lets the test reach into the running game between its frames, on the thread that the game runs on.</summary>
    private sealed class GameThread : Component
    {
        private static readonly ConcurrentQueue<(Action Work, ManualResetEventSlim Done)> Queue = new();

        public static ManualResetEventSlim Loaded { get; } = new();

        public static SceneObject Draft()
        {
            var root = new SceneObject(nameof(GameThread));
            root.Add<GameThread>();
            return root;
        }

        /// <summary>Runs the work at the next frame and waits for it.</summary>
        public static void Run(Action work)
        {
            var done = new ManualResetEventSlim();
            Queue.Enqueue((work, done));
            Assert.True(done.Wait(Patience), "The game stopped taking work.");
        }

        protected override void OnFrame()
        {
            if (LoadingGameEntryPoint.HasInstance && LoadingGameEntryPoint.Instance.IsGameLoaded)
                Loaded.Set();
            while (Queue.TryDequeue(out var next))
            {
                next.Work();
                next.Done.Set();
            }
        }
    }
}
