using System.Collections.Concurrent;
using System.Threading;

namespace Quorvane.Engine.Timing;

/// <summary>Brings task continuations to the main loop.</summary>
internal sealed class TaskQueue
{
    private const int MostInAFrame = 10_000;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public bool IsInstalled => SynchronizationContext.Current is Context context && context.Queue == this;

    // .NET runs a continuation inline when the context it captured is the current one. A fresh context for each
    // continuation means that it never is.
    public void Install() => SynchronizationContext.SetSynchronizationContext(new Context(this));

    public void Run()
    {
        for (var i = 0; i < MostInAFrame && _posted.TryDequeue(out var work); i++)
        {
            Install();
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private sealed class Context(TaskQueue queue) : SynchronizationContext
    {
        public TaskQueue Queue => queue;

        public override void Post(SendOrPostCallback d, object? state) => queue._posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
