namespace Quorvane.Engine.Timing;

/// <summary>Runs work off the main thread. The work must not touch the run: it gets plain data and gives plain data.</summary>
public static class Worker
{
    /// <summary>In a repeatable run the result lands exactly two frames later, however long the work takes.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var running = Task.Run(work);
        if (!Runtime.Current.Settings.IsRepeatable)
            return running;

        var landing = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Runtime.Get<Landings>().Add(running, () => landing.SetFromTask(running));
        return landing.Task;
    }

    private sealed class Landings : IFrameSystem
    {
        private const int FramesToLand = 2;

        private readonly Queue<(int Frame, Task Running, Action Land)> _due = new();

        public FramePhase Phase => FramePhase.Pointers;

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
