using System.Diagnostics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Characters;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Ui.Screens;
using Quorvane.Playtest.Playing;

namespace Quorvane.Playtest.Bench;

/// <summary>Plays the horde by pointer, as the test player would, and times every frame.</summary>
internal sealed class HordeRun : IDisposable
{
    private const float Patience = 120;
    private const float ReadingTime = 0.8f;
    private static readonly Vector2 FreeSpot = VirtualScreen.Size * new Vector2(0.5f, 0.72f);

    private readonly HeadlessHost _host;
    private readonly Hand _hand;
    private readonly Menus _menus;
    private readonly Stopwatch _watch = new();
    private readonly int _seed;
    private LevelBase? _level;

    public HordeRun(int enemies, int seed = 1)
    {
        _seed = seed;
        _host = HeavyLevel.Start(enemies, seed);
        _hand = new Hand(new ScriptedPointer(StepFrame), Skill.Practised, seed);
        _menus = new Menus(_hand);
    }

    /// <summary>Draws the frame and gives the milliseconds and triangles that it took.</summary>
    public Func<(double Ms, long Triangles)>? Draw { get; init; }

    /// <summary>Breaks the fight's frames down by phase.</summary>
    public PhaseClock? Phases { get; init; }

    public List<FrameSample> Samples { get; } = [];

    public IEnumerable<string> Errors => _host.Errors;

    /// <summary>Plays from the menus to the end of the level.</summary>
    public void Play()
    {
        _level =
            new TestPlayer(_host, _seed).ReachLevel()
            ?? throw new InvalidOperationException($"The horde never came: {string.Join('\n', _host.Errors)}");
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
    }

    public void Dispose() => _host.Dispose();

    private static bool IsTutorialShown => ScreensManager.Instance.GetCurrentScreen<TutorialScreenBase>() is not null;

    private void StepFrame()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Phases?.BeginFrame();
        _watch.Restart();
        _host.Step();
        var stepMs = _watch.Elapsed.TotalMilliseconds;
        Phases?.EndFrame(counts: _level is not null && IsFighting(_level));
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var (drawMs, triangles) = Draw?.Invoke() ?? (0, 0);
        if (_level is not null)
            Samples.Add(Census(stepMs, drawMs, allocated, triangles, _level));
    }

    private static bool IsFighting(LevelBase level) =>
        level.CurrentState == CommonLevelState.Started
        && level.AttackTriggers.Any(trigger => !trigger.TriggerCollider.Enabled);

    private static FrameSample Census(double stepMs, double drawMs, long allocated, long triangles, LevelBase level)
    {
        var isPlaying = level.CurrentState == CommonLevelState.Started;
        var isFighting = IsFighting(level);
        var bodies = SceneObject.FindAll<Body>().Count(body => body.IsAwake);
        var joints = SceneObject.FindAll<Joint>().Count(joint => joint.Get<Body>() is { IsAwake: true });
        var ragdolls = level.Characters.Count(character =>
            character.Exists() && character is HumanoidBase { RagdollController.IsRagdoll: true }
        );
        return new(stepMs, drawMs, allocated, triangles, isPlaying, isFighting, bodies, joints, ragdolls);
    }
}
