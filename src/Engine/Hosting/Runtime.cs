using System.Globalization;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Quorvane.Engine.Hosting;

/// <summary>One run of the game. Everything a run remembers hangs off this object, which is current per thread.</summary>
public sealed class Runtime : IDisposable
{
    private static int _slotCount;

    [ThreadStatic]
    private static Runtime? _current;

    private readonly List<IDisposable> _disposables = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private object?[] _services = new object?[128];

    /// <summary>Starts an empty run and makes it the current one of this thread.</summary>
    public Runtime(HostSettings settings)
    {
        Settings = settings;
        Loop = new FrameLoop(this);
        MakeCurrent();
        settings.Catalogue.SetUp?.Invoke();
    }

    /// <exception cref="InvalidOperationException">This thread has no run.</exception>
    public static Runtime Current => _current ?? throw NoRun();

    public HostSettings Settings { get; }

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public int Frame => Clock.Frame;

    internal Clock Clock { get; } = new();
    internal HookLists Hooks { get; } = new();
    internal SceneGraph Scenes { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TaskQueue Tasks { get; } = new();
    internal FrameLoop Loop { get; }
    internal bool IsEnding { get; private set; }

    /// <summary>Whether a frame is being run: what it hands over to the disk goes as one step at its end.</summary>
    public bool IsInFrame { get; private set; }

    /// <summary>
    /// The run's one <typeparamref name="T"/>, made on first use. An <see cref="IFrameSystem"/> joins the frame loop
    /// and an <see cref="IDisposable"/> is disposed with the run.
    /// </summary>
    public static T Get<T>()
        where T : class, new() => Find<T>() ?? Set(new T());

    /// <summary>The run's <typeparamref name="T"/> if one has been made or set.</summary>
    public static T? Find<T>()
        where T : class
    {
        var services = Current._services;
        var slot = Slot<T>.Index;
        return slot < services.Length ? Unsafe.As<T>(services[slot]) : null;
    }

    /// <summary>Gives the run its <typeparamref name="T"/>: how a host or a test supplies a device.</summary>
    public static T Set<T>(T service)
        where T : class
    {
        var run = Current;
        var slot = Slot<T>.Index;
        if (slot >= run._services.Length)
            Array.Resize(ref run._services, slot * 2);

        if (run._services[slot] is IFrameSystem replaced)
            run.Loop.Remove(replaced);
        run._services[slot] = service;

        if (service is IFrameSystem system)
            run.Loop.Add(system);
        if (service is IDisposable disposable)
            run._disposables.Add(disposable);
        return service;
    }

    public void MakeCurrent()
    {
        if (_current == this && Tasks.IsInstalled)
            return;

        _current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Tasks.Install();
    }

    /// <summary>Runs one frame that follows the last by <paramref name="realDelta"/> seconds.</summary>
    public void Step(float realDelta)
    {
        MakeCurrent();
        IsInFrame = true;
        try
        {
            Loop.Run(realDelta);
        }
        finally
        {
            IsInFrame = false;
        }
    }

    public void NotifyPause(bool isPaused) => Notify(isPaused ? Hook.Pause : Hook.Resume);

    public void NotifyFocus(bool hasFocus) => Notify(hasFocus ? Hook.FocusGained : Hook.FocusLost);

    /// <summary>Raises pause, which is when the game saves, and then quit.</summary>
    public void NotifyQuit()
    {
        Notify(Hook.Pause);
        Notify(Hook.Quit);
    }

    /// <summary>Frees what the run holds. No hook runs, so nothing is saved or created on the way out.</summary>
    public void Dispose()
    {
        if (IsEnding)
            return;

        MakeCurrent();
        IsEnding = true;
        for (var i = _disposables.Count - 1; i >= 0; i--)
            _disposables[i].Dispose();

        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private static InvalidOperationException NoRun() => new("No game is running on this thread.");

    private void Notify(Hook notice)
    {
        MakeCurrent();
        Hooks.Notices.Run(notice);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
