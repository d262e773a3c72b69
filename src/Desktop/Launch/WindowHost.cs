using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Quorvane.Desktop.Input;
using Quorvane.Desktop.Sound;
using Quorvane.Desktop.Windowing;
using Quorvane.Engine.Devices;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Timing;
using Quorvane.Game.Weapons.Projectiles;

namespace Quorvane.Desktop.Launch;

/// <summary>Runs the game in the window, in real time, until the player or the system ends it.</summary>
internal sealed class WindowHost(GameWindow window, HostSettings settings, LogFile log)
{
    private const int DefaultFrameRate = 60;
    private const float FirstDelta = 1f / DefaultFrameRate;

    private static readonly TimeSpan MinimisedPollInterval = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan HoldPollInterval = TimeSpan.FromMilliseconds(1);

    private readonly Stopwatch _sinceLastFrame = new();
    private volatile bool _isAskedToEnd;
    private bool _isPaused;
    private bool _hasFocus = true;
    private int _frameRate;

    /// <summary>Where pictures of the window are asked for; nothing if nowhere.</summary>
    public PictureRequests? Pictures { get; init; }

    /// <summary>
    /// Gives what to tell the player if the game gave up or lost its window, and nothing if it was closed. Either way
    /// the game saves on the way out, as at a close.
    /// </summary>
    public string? Run()
    {
        using var terminate = EndOn(PosixSignal.SIGTERM);
        using var interrupt = EndOn(PosixSignal.SIGINT);
        using var hangUp = EndOn(PosixSignal.SIGHUP);
        using var run = new Runtime(settings);
        using var sound = SoundDevice.Open();
        var input = new MouseAndKeys(window);
        // Whoever asks for pictures can tell by these where and in which frame the game took each click that it made.
        if (Pictures is not null)
            input.Pressed += point => LogPress(run, point);
        Start(run);

        while (!_isAskedToEnd && !window.IsClosing && !window.IsGone && App.Failure is null)
        {
            FollowWindow(run);
            sound?.IsSuspended = _isPaused;
            input.Report();
            if (_isPaused)
                Idle();
            else
                Step(run);
        }

        // Written before the saves, so that a save which never ends still leaves the reason.
        var told = window.Refusal is { } refusal ? log.WriteForcedEnd(refusal) : null;
        run.NotifyQuit();
        DisplayErrors.ConnectionLost = null;
        log.Write(LogLevel.Info, $"Closed after {run.Frame} frames.");
        return told ?? (App.Failure is { } failure ? $"{failure} The details are in {log.FullPath}" : null);
    }

    private PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => _isAskedToEnd = context.Cancel = true);

    private void Start(Runtime run)
    {
        DisplayErrors.ConnectionLost = reason => EndWithoutDisplay(run, reason);
        Log.Written += entry => log.Write(entry.Level, entry.Message);
        PlayerShots.Struck += LogShot;
        Device.Current.UseThisMachine();
        Runtime.Set(new Drawing(window));
        if (settings.Catalogue.SceneCount > 0)
            SceneLoader.Load(0);
        log.Write(LogLevel.Info, "Running.");
    }

    /// <summary>
    /// Saves as a close does and ends the process, from inside Xlib, which has lost the display and ends the process
    /// itself once this returns. Neither Raylib nor GL may be called: their window went with the display.
    /// </summary>
    private void EndWithoutDisplay(Runtime run, string reason)
    {
        var told = log.WriteForcedEnd(reason);
        run.NotifyQuit();
        log.Write(LogLevel.Info, $"Closed after {run.Frame} frames.");
        Environment.Exit(Failure.Report(told));
    }

    private void FollowWindow(Runtime run)
    {
        if (_hasFocus != window.HasFocus)
        {
            _hasFocus = !_hasFocus;
            run.NotifyFocus(_hasFocus);
        }

        if (_isPaused != window.IsMinimised)
        {
            _isPaused = !_isPaused;
            run.NotifyPause(_isPaused);
        }
    }

    private void Idle()
    {
        _sinceLastFrame.Reset();
        Thread.Sleep(MinimisedPollInterval);
        window.Poll();
    }

    private void Step(Runtime run)
    {
        var delta = _sinceLastFrame.IsRunning ? (float)_sinceLastFrame.Elapsed.TotalSeconds : FirstDelta;
        _sinceLastFrame.Restart();
        run.Step(delta);

        var frameRate = App.TargetFrameRate > 0 ? App.TargetFrameRate : DefaultFrameRate;
        if (frameRate != _frameRate)
            window.LimitFrameRate(_frameRate = frameRate);
        if (Pictures?.Answer(window, run.Frame, Time.Now, log) is > 0 and var holds)
            HoldStill(Pictures, holds);
        window.Present();
    }

    /// <summary>
    /// Keeps the frame just drawn until the asker has resumed each hold of it. What the window hears meanwhile, as a
    /// click made before the asker resumed it, is taken in the next frame, and the time held is no part of that
    /// frame's delta: to the game, nothing happened while it was held.
    /// </summary>
    private void HoldStill(PictureRequests pictures, int holds)
    {
        _sinceLastFrame.Stop();
        var (resumed, waitsForClick) = (0, false);
        while (resumed < holds && !_isAskedToEnd)
        {
            if (!pictures.TryResume(out var afterClick))
            {
                Thread.Sleep(HoldPollInterval);
                continue;
            }

            resumed++;
            waitsForClick |= afterClick;
        }

        // The X server may send a click that another program has made some time after that program is done, later
        // still on a busy machine; the game stays as it is until the click has come, however long that takes.
        X11Clicks.CatchUp();
        while (waitsForClick && X11Clicks.IsListening && !X11Clicks.HasPress && !_isAskedToEnd && !pictures.HasEnded)
        {
            Thread.Sleep(HoldPollInterval);
            X11Clicks.CatchUp();
        }
        _sinceLastFrame.Start();
    }

    // Reported before the frame that takes it, while the game still stands as it did at the end of the last frame,
    // whose game time it gives.
    private void LogPress(Runtime run, Vector2 point) =>
        log.Write(
            LogLevel.Info,
            $"Frame {run.Frame + 1}: a press at {point.X:0.0}, {point.Y:0.0} of the screen, at {Time.Now:R} s of the game."
        );

    // The frame makes each line new, so that the log does not fold a run of hits into one.
    private void LogShot(ShotImpact impact) =>
        log.Write(
            LogLevel.Info,
            impact switch
            {
                { IsOnEnemy: false } => $"Frame {Time.Frame}: a shot missed and struck {impact.Target}.",
                { HasHurt: false } => $"Frame {Time.Frame}: a shot hit {impact.Target} and did no harm.",
                _ => $"Frame {Time.Frame}: a shot hit {impact.Target}.",
            }
        );

    private sealed class Drawing(GameWindow window) : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Draw;

        public void Update()
        {
            try
            {
                window.Draw();
            }
            catch (LaunchException exception)
            {
                App.Fail(exception.Message);
            }
        }
    }
}
