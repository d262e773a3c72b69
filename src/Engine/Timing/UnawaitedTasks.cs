using System.Threading;

namespace Quorvane.Engine.Timing;

/// <summary>For tasks that nobody awaits.</summary>
public static class UnawaitedTasks
{
    /// <summary>
    /// Lets the task run on by itself; if it fails, the exception is logged on the main loop. Not an async void method:
    /// one of those would count as work under way for whatever context started it, and a run that ends with the task
    /// unfinished would leave that context waiting for good.
    /// </summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompletedSuccessfully)
            return;

        if (task.IsCompleted)
        {
            LogFailure(task);
            return;
        }

        task.ContinueWith(
            LogFailure,
            CancellationToken.None,
            TaskContinuationOptions.NotOnRanToCompletion,
            SynchronizationContext.Current is null
                ? TaskScheduler.Current
                : TaskScheduler.FromCurrentSynchronizationContext()
        );
    }

    private static void LogFailure(Task task) =>
        Log.Exception(task.Exception?.InnerException ?? new TaskCanceledException(task));
}
