using System.Diagnostics;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// Times the phases of a frame with a mark at the end of each: a system that joins the loop after the game's own.
/// The time up to a mark is put down to its phase, so the tweens share holds the frame hooks, routines and task
/// continuations before them. A physics-step hook that comes after the game's own splits the physics phase in two: the
/// first-frame and physics-step hooks, then the solver with its triggers and contacts.
/// </summary>
internal sealed class PhaseClock
{
    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();

    private static readonly string[] Names =
    [
        "pointers",
        "physics_hooks",
        "physics_world",
        .. Phases.Skip(2).Select(phase => phase.ToString().ToLowerInvariant()),
        "end_of_frame",
    ];

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly double[] _totals = new double[Names.Length];
    private readonly long[] _allocated = new long[Names.Length];
    private readonly double[] _frameTotals = new double[Names.Length];
    private readonly long[] _frameAllocated = new long[Names.Length];
    private readonly Dictionary<int, double[]> _byFrame = [];
    private double _last;
    private long _lastAllocated;
    private int _frames;

    /// <summary>Milliseconds and bytes allocated per counted frame in each phase, and in what comes after the last.</summary>
    public IEnumerable<(string Phase, double Ms, double Bytes)> Shares =>
        Names.Select(
            (name, index) =>
                (name, _totals[index] / Math.Max(1, _frames), _allocated[index] / (double)Math.Max(1, _frames))
        );

    /// <summary>The median milliseconds of each phase over the counted frames among these.</summary>
    public IEnumerable<(string Phase, double Ms)> MedianShares(IReadOnlyCollection<int> frames) =>
        Names.Select(
            (name, index) =>
                (name, Figures.Median([.. frames.Where(_byFrame.ContainsKey).Select(frame => _byFrame[frame][index])]))
        );

    /// <summary>Joins the current run; the hook mark is last among the hooks that exist by then.</summary>
    public void JoinLoop()
    {
        SceneObject.Spawn("Phase mark").Add(new HookMark { Clock = this });
        // Each mark needs a service slot of its own; the type argument only tells them apart.
        Runtime.Set(new PhaseMark<sbyte>(this, FramePhase.Pointers));
        Runtime.Set(new PhaseMark<byte>(this, FramePhase.Physics));
        Runtime.Set(new PhaseMark<short>(this, FramePhase.Tweens));
        Runtime.Set(new PhaseMark<ushort>(this, FramePhase.Animation));
        Runtime.Set(new PhaseMark<int>(this, FramePhase.Effects));
        Runtime.Set(new PhaseMark<uint>(this, FramePhase.Layout));
        Runtime.Set(new PhaseMark<long>(this, FramePhase.Audio));
        Runtime.Set(new PhaseMark<ulong>(this, FramePhase.Draw));
    }

    public void BeginFrame()
    {
        _lastAllocated = GC.GetAllocatedBytesForCurrentThread();
        _last = _watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Ends the frame, and counts it only if asked to.</summary>
    public void EndFrame(bool counts)
    {
        Note(Names.Length - 1);
        if (counts)
        {
            for (var share = 0; share < _totals.Length; share++)
                (_totals[share], _allocated[share]) = (
                    _totals[share] + _frameTotals[share],
                    _allocated[share] + _frameAllocated[share]
                );
            _frames++;
            _byFrame[Runtime.Current.Frame] = [.. _frameTotals];
        }
        Array.Clear(_frameTotals);
        Array.Clear(_frameAllocated);
    }

    private void Note(int share)
    {
        var now = _watch.Elapsed.TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _frameTotals[share] += now - _last;
        _frameAllocated[share] += allocated - _lastAllocated;
        (_last, _lastAllocated) = (now, allocated);
    }

    private sealed class PhaseMark<TSlot>(PhaseClock clock, FramePhase phase) : IFrameSystem
    {
        public FramePhase Phase => phase;

        public void Update() => clock.Note(phase == FramePhase.Pointers ? 0 : (int)phase + 1);
    }

    private sealed class HookMark : Component
    {
        public PhaseClock Clock { get; init; } = null!;

        protected override void OnPhysicsStep() => Clock.Note(1);
    }
}
