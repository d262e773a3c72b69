using System.Diagnostics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Characters;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Encounters;
using Quorvane.Game.Levels.Framework;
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

    public List<FrameSample> Samples { get; } = [];

    /// <summary>How each level ended: "win", "loss", or "stuck" if it had not ended when patience ran out.</summary>
    public List<string> Endings { get; } = [];

    public IEnumerable<string> Errors => _host.Errors;

    /// <summary>Plays from the menus to the end of the last level.</summary>
    public void Play()
    {
        for (_played = 1; _played <= _levels; _played++)
            PlayLevel();
    }

    private void PlayLevel()
    {
        _level =
            new TestPlayer(_host, _seed).ReachLevel()
            ?? throw new InvalidOperationException($"The level never came: {string.Join('\n', _host.Errors)}");
        if (_played == 1)
            Phases?.JoinLoop();

        var fighter = new Fighter(_level, _hand);
        for (var giveUpAt = Time.RealNow + Patience; !_level.IsLevelFinished && Time.RealNow < giveUpAt; )
        {
            if (_level.CurrentState == CommonLevelState.Started && !IsTutorialShown)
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
            !_level.IsLevelFinished ? "stuck"
            : _level.FinishInfo.IsWin ? "win"
            : "loss"
        );
    }

    public void Dispose() => _host.Dispose();

    private static bool IsTutorialShown => ScreensManager.Instance.GetCurrentScreen<TutorialScreenBase>() is not null;

    private void StepFrame()
    {
        var collections = GC.CollectionCount(0);
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        Phases?.BeginFrame();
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
            .. _events.TakeFrame(TestPlayer.Level),
            .. Collected(collections, fullCollections),
        ];
        if (_level is null)
            return;
        Samples.Add(Census(new(stepMs, drawMs, compilingMs, allocated, triangles), _level, _played, events));
        AfterFrame?.Invoke(Samples[^1]);
    }

    /// <summary>The runtime's collections during the frame, which are told beside the game's events.</summary>
    private static IEnumerable<string> Collected(int collections, int fullCollections)
    {
        if (GC.CollectionCount(GC.MaxGeneration) > fullCollections)
            yield return FirstTimes.FullCollection;
        else if (GC.CollectionCount(0) > collections)
            yield return FirstTimes.Collection;
    }

    private static bool IsFighting(LevelBase level) =>
        level.CurrentState == CommonLevelState.Started
        && level.AttackTriggers.Any(trigger => !trigger.TriggerCollider.Enabled);

    private static bool IsRampage(LevelBase level) =>
        level.AttackTriggers.Any(trigger => trigger is MiniGunTrigger { IsActive: true } and not BossTrigger);

    private static FrameSample Census(Cost cost, LevelBase level, int played, IReadOnlyList<string> events)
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
            events
        );
    }

    private readonly record struct Cost(
        double StepMs,
        double DrawMs,
        double CompilingMs,
        long Allocated,
        long Triangles
    );
}
