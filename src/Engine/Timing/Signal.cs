using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Timing;

/// <summary>Something to await that the main loop completes. Those who wait go on later, never inside <see cref="Set"/>.</summary>
public sealed class Signal
{
    private readonly TaskCompletionSource _source = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task Task => _source.Task;

    public bool IsSet => Task.IsCompleted;

    /// <summary>Completes the task. Harmless when it has been.</summary>
    public void Set() => _source.TrySetResult();

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();
}
