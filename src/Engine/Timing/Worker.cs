using System.Threading;

namespace Quorvane.Engine.Timing;

/// <summary>Runs work off the main thread. The work must not touch the run: it gets plain data and gives plain data.</summary>
public static class Worker
{
    /// <summary>Bytes that the work sent off by this run has allocated on the threads that did it, so far.</summary>
    public static long AllocatedBytes => Interlocked.Read(ref Runtime.Get<Landings>().AllocatedBytes);

    /// <summary>In a repeatable run the result lands exactly two frames later, however long the work takes.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var landing = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Run(work, landing);
        return landing.Task;
    }

    /// <summary>Like <see cref="Run{T}(Func{T})"/>, for a result that several waiting for it were given beforehand.</summary>
    public static void Run<T>(Func<T> work, TaskCompletionSource<T> landing)
    {
        var landings = Runtime.Get<Landings>();
        var running = Task.Run(() => landings.Tally(work));
        if (Runtime.Current.Settings.IsRepeatable)
            landings.Add(running, () => landing.SetFromTask(running));
        else
            running.ContinueWith(
                done => landing.SetFromTask(done),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );
    }

    private sealed class Landings : IFrameSystem
    {
        private const int FramesToLand = 2;

        private readonly Queue<(int Frame, Task Running, Action Land)> _due = new();

        public long AllocatedBytes;

        public FramePhase Phase => FramePhase.Pointers;

        public T Tally<T>(Func<T> work)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                return work();
            }
            finally
            {
                Interlocked.Add(ref AllocatedBytes, GC.GetAllocatedBytesForCurrentThread() - before);
            }
        }

        public void Add(Task running, Action land) => _due.Enqueue((Time.Frame + FramesToLand, running, land));

        public void Update()
        {
            while (_due.TryPeek(out var next) && next.Frame <= Time.Frame)
            {
                _due.Dequeue();
                Task.WaitAny(next.Running);
                next.Land();
            }
        }
    }
}
