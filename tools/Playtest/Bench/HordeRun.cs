using System.Diagnostics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Characters;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Encounters;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Ui.Screens;
using Quorvane.Playtest.Playing;

namespace Quorvane.Playtest.Bench;

/// <summary>Plays the horde, or a run of levels, by pointer, as the test player would, and times every frame.</summary>
internal sealed class HordeRun : IDisposable
{
    private const float Patience = 120;
    private const float ReadingTime = 0.8f;
    private static readonly Vector2 FreeSpot = VirtualScreen.Size * new Vector2(0.5f, 0.72f);

    private readonly HeadlessHost _host;
    private readonly Hand _hand;
    private readonly Menus _menus;
    private readonly Stopwatch _watch = new();
    private readonly GameEvents _events = new();
    private readonly int _seed;
    private readonly int _levels;
    private LevelBase? _level;
    private LevelBase? _wonLevel;
    private LevelBase? _leftLevel;
    private int _played;

    public HordeRun(int enemies, int seed = 1)
        : this(HeavyLevel.Start(enemies, seed), levels: 1, seed) { }

    /// <summary>Plays this many levels one after another, from whichever level the host's saves are at.</summary>
    public HordeRun(HeadlessHost host, int levels, int seed = 1)
    {
        (_host, _levels, _seed) = (host, levels, seed);
        _hand = new Hand(new ScriptedPointer(StepFrame), Skill.Practised, seed);
        _menus = new Menus(_hand);
    }

    /// <summary>Draws the frame and gives the milliseconds and triangles that it took.</summary>
    public Func<(double Ms, long Triangles)>? Draw { get; init; }

    /// <summary>Told of every frame once it is sampled, between frames.</summary>
    public Action<FrameSample>? AfterFrame { get; init; }

    /// <summary>Breaks the fight's frames down by phase.</summary>
    public PhaseClock? Phases { get; init; }

    /// <summary>Goes on from the last level's result screen until the level after it has been created.</summary>
    public bool LeavesLastResult { get; init; }

    public List<FrameSample> Samples { get; } = [];

    /// <summary>How each level ended: "win", "loss", or "stuck" if it had not ended when patience ran out.</summary>
    public List<string> Endings { get; } = [];

    public IEnumerable<string> Errors => _host.Errors;

    /// <summary>Plays from the menus to the end of the last level.</summary>
    public void Play()
    {
        _level = new TestPlayer(_host, _seed).ReachLevel() ?? throw NeverCame();
        Phases?.JoinLoop();
        for (_played = 1; _played <= _levels; _played++)
        {
            PlayLevel();
            if (_played < _levels || LeavesLastResult)
                _level = LeaveResult();
        }
    }

    private InvalidOperationException NeverCame() => new($"The level never came: {string.Join('\n', _host.Errors)}");

    /// <summary>Goes on from the result screen by pointer, as the test player would, until a new level can be played.</summary>
    private LevelBase LeaveResult()
    {
        for (var giveUpAt = Time.RealNow + Patience; Time.RealNow < giveUpAt; _hand.Rest(ReadingTime))
        {
            if (
                !_menus.TryGoOn()
                && TestPlayer.Level is { IsLevelFinished: false } level
                && level != _level
                && ScreensManager.Instance.GetCurrentScreen<GameScreen>() is not null
            )
                return level;
        }
        throw NeverCame();
    }

    private void PlayLevel()
    {
        var level = _level ?? throw NeverCame();
        var fighter = new Fighter(level, _hand);
        for (var giveUpAt = Time.RealNow + Patience; !level.IsLevelFinished && Time.RealNow < giveUpAt; )
        {
            if (level.CurrentState == CommonLevelState.Started && !IsTutorialShown)
            {
                fighter.Act();
                continue;
            }
            _hand.Release();
            _hand.Rest(ReadingTime);
            if (!_menus.TryGoOn())
                _hand.ClickAt(FreeSpot);
        }
        _hand.Release();
        Endings.Add(
            !level.IsLevelFinished ? "stuck"
            : level.FinishInfo.IsWin ? "win"
            : "loss"
        );
    }

    public void Dispose() => _host.Dispose();

    private static bool IsTutorialShown => ScreensManager.Instance.GetCurrentScreen<TutorialScreenBase>() is not null;

    private void StepFrame()
    {
        var collections = GC.CollectionCount(0);
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        var paused = GC.GetTotalPauseDuration();
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        Phases?.BeginFrame();
        var frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
        _watch.Restart();
        _host.Step();
        var stepMs = _watch.Elapsed.TotalMilliseconds;
        var compilingMs = (
            System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling
        ).TotalMilliseconds;
        Phases?.EndFrame(counts: _level is not null && IsFighting(_level));
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        var (drawMs, triangles) = Draw?.Invoke() ?? (0, 0);
        IReadOnlyList<string> events =
        [
            .. _events.TakeFrame(TestPlayer.Level, frameStart),
            .. Collected(collections, fullCollections, GC.GetTotalPauseDuration() - paused),
        ];
        if (_level is null)
            return;
        var cost = new Cost(stepMs, drawMs, compilingMs, allocated, triangles, _events.DiskMs, _events.WorkerDiskMs);
        Samples.Add(Census(cost, _level, _played, events, IsWinScreen()));
        AfterFrame?.Invoke(Samples[^1]);
    }

    /// <summary>
    /// Whether the frame just played belongs to a win screen: from the frame of the win to the one in which the level
    /// after it has been created, both included.
    /// </summary>
    private bool IsWinScreen()
    {
        if (_level is { IsLevelFinished: true, FinishInfo.IsWin: true } && _level != _leftLevel)
            _wonLevel = _level;
        if (_wonLevel is null)
            return false;
        if (
            TestPlayer.Level is { } current
            && current != _wonLevel
            && CommonLevelsManager.Instance.LoadLevelTask is { IsCompleted: true }
        )
            (_leftLevel, _wonLevel) = (_wonLevel, null);
        return true;
    }

    /// <summary>
    /// The runtime's collections during the frame, which are told beside the game's events, with the time for which
    /// they stopped the program: a full collection mostly runs beside it.
    /// </summary>
    private static IEnumerable<string> Collected(int collections, int fullCollections, TimeSpan paused)
    {
        if (GC.CollectionCount(GC.MaxGeneration) > fullCollections)
            yield return FirstTimes.FullCollection;
        else if (GC.CollectionCount(0) > collections)
            yield return FirstTimes.Collection;
        if (paused.TotalMilliseconds >= 0.5)
            yield return $"{FirstTimes.CollectionPause}{paused.TotalMilliseconds:0.0} ms";
    }

    private static bool IsFighting(LevelBase level) =>
        level.CurrentState == CommonLevelState.Started
        && level.AttackTriggers.Any(trigger => !trigger.TriggerCollider.Enabled);

    private static bool IsRampage(LevelBase level) =>
        level.AttackTriggers.Any(trigger => trigger is MiniGunTrigger { IsActive: true } and not BossTrigger);

    private static FrameSample Census(
        Cost cost,
        LevelBase level,
        int played,
        IReadOnlyList<string> events,
        bool isWinScreen
    )
    {
        var isPlaying = level.CurrentState == CommonLevelState.Started;
        var isFighting = IsFighting(level);
        var bodies = SceneObject.FindAll<Body>().Count(body => body.IsAwake);
        var joints = SceneObject.FindAll<Joint>().Count(joint => joint.Get<Body>() is { IsAwake: true });
        var ragdolls = level.Characters.Count(character =>
            character.Exists() && character is HumanoidBase { RagdollController.IsRagdoll: true }
        );
        return new(
            Runtime.Current.Frame,
            cost.StepMs,
            cost.DrawMs,
            cost.CompilingMs,
            cost.Allocated,
            cost.Triangles,
            isPlaying,
            isFighting,
            IsRampage(level),
            played,
            bodies,
            joints,
            ragdolls,
            events,
            cost.DiskMs,
            cost.WorkerDiskMs,
            isWinScreen
        );
    }

    private readonly record struct Cost(
        double StepMs,
        double DrawMs,
        double CompilingMs,
        long Allocated,
        long Triangles,
        double DiskMs,
        double WorkerDiskMs
    );
}
