namespace Quorvane.Engine.Hosting;

/// <summary>Runs the game without a window, one fixed frame at a time, on a manual clock and a seeded random source.</summary>
public class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly HostSettings _settings;
    private readonly bool _ownsDataFolder;
    private readonly Action? _prepare;

    /// <summary>Starts a run and loads the catalogue's first scene, if it has any.</summary>
    /// <param name="catalogue">The game's content; none gives an empty world.</param>
    /// <param name="seed">Seeds the run's random source.</param>
    /// <param name="dataFolder">Where saves go; none gives a temporary folder that is deleted with the host.</param>
    /// <param name="prepare">Runs at every start before the first scene loads: the place to supply devices.</param>
    /// <param name="isRepeatable">
    /// True (the default) lands every worker result exactly two frames after it was sent, waiting for it if need be, so
    /// that a run is the same every time; false lets results land once they are ready, as in the window, where no frame
    /// waits for a worker: for measuring the game as a player runs it.
    /// </param>
    public HeadlessHost(
        Catalogue? catalogue = null,
        int seed = 1,
        string? dataFolder = null,
        Action? prepare = null,
        bool isRepeatable = true
    )
    {
        _ownsDataFolder = dataFolder is null;
        _prepare = prepare;
        _settings = new HostSettings
        {
            DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("quorvane-").FullName,
            Catalogue = catalogue ?? new Catalogue(),
            Seed = seed,
            WallClock = WallClock,
            IsRepeatable = isRepeatable,
        };
        Runtime = Start();
    }

    public Runtime Runtime { get; private set; }

    public ManualWallClock WallClock { get; } = new();

    public string DataFolder => _settings.DataFolder;

    /// <summary>Everything logged and not yet taken, across restarts.</summary>
    public List<LogEntry> LogEntries { get; } = [];

    public IEnumerable<string> Errors =>
        LogEntries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(frameTime));
            Runtime.Step(frameTime);
        }
    }

    /// <summary>Steps through this many real seconds.</summary>
    public void RunFor(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds; false if it still does not after this many real seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var left = FramesIn(seconds); left > 0 && !condition(); left--)
            Step();
        return condition();
    }

    /// <summary>Closes the game as a player would and starts it again on the same saves.</summary>
    public void Restart()
    {
        Runtime.NotifyQuit();
        KillAndRestart();
    }

    /// <summary>Ends the game with no chance to save and starts it again on whatever had been written.</summary>
    public void KillAndRestart()
    {
        Runtime.Dispose();
        Runtime = Start();
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        if (_ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds / FrameTime - 0.001f);

    private Runtime Start()
    {
        var run = new Runtime(_settings);
        Log.Written += LogEntries.Add;
        _prepare?.Invoke();
        if (_settings.Catalogue.SceneCount > 0)
            SceneLoader.Load(0);
        return run;
    }
}
