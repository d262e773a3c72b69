using System.Diagnostics;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// Times the phases of a frame with a mark at the end of each: a system that joins the loop after the game's own.
/// The time up to a mark is put down to its phase, so the physics share holds the physics hooks and the contacts,
/// and the tweens share the frame hooks, routines and task continuations before them.
/// </summary>
internal sealed class PhaseClock
{
    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly double[] _totals = new double[Phases.Length + 1];
    private readonly long[] _allocated = new long[Phases.Length + 1];
    private readonly double[] _frameTotals = new double[Phases.Length + 1];
    private readonly long[] _frameAllocated = new long[Phases.Length + 1];
    private double _last;
    private long _lastAllocated;
    private int _frames;

    /// <summary>Milliseconds and bytes allocated per counted frame in each phase, and in what comes after the last.</summary>
    public IEnumerable<(string Phase, double Ms, double Bytes)> Shares =>
        Phases
            .Select(phase => phase.ToString())
            .Append("EndOfFrame")
            .Select(
                (name, index) =>
                    (name, _totals[index] / Math.Max(1, _frames), _allocated[index] / (double)Math.Max(1, _frames))
            );

    public void JoinLoop()
    {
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
        Note(Phases.Length);
        if (counts)
        {
            for (var share = 0; share < _totals.Length; share++)
                (_totals[share], _allocated[share]) = (
                    _totals[share] + _frameTotals[share],
                    _allocated[share] + _frameAllocated[share]
                );
            _frames++;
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

        public void Update() => clock.Note((int)phase);
    }
}
