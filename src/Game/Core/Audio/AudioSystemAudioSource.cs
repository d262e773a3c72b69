/*
 * Wraps one engine audio source as a reusable voice. Playing copies a unit's settings onto the
 * source and raises the play count; stopping runs a fade routine that ends the sound, puts the
 * volume back and clears the current unit. Pausing sets a flag that keeps the voice from counting
 * as free while it is silent. Callers pick a voice by its free state, so playing does not check
 * whether it is busy.
 */
using Quorvane.Engine.Audio;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.Core.Audio;

/// <summary>A pooled voice: free, playing a unit, paused or fading out.</summary>
public sealed class AudioSystemAudioSource : Component
{
    [Authored]
    internal AudioSource _audioSource = null!;

    private Routine? _stopRoutine;
    private Action? _onStopped;
    private bool _isPaused;

    public AudioSystemUnit? CurrentUnit { get; private set; }
    public AudioSource AudioSource => _audioSource;
    public bool IsPlaying => _audioSource.IsPlaying;
    public bool IsStopping => _stopRoutine is { IsRunning: true };
    /// <summary>
    /// A paused voice makes no sound but still belongs to its unit, so the flag has to be part of
    /// this test.
    /// </summary>
    public bool IsFree => !IsPlaying && !IsStopping && !_isPaused;

    /// <summary>Grows with every play, so whoever holds the source can tell when another sound has taken it.</summary>
    public int PlaysCount { get; private set; }

    public void Play(AudioSystemUnit unit)
    {
        CurrentUnit = unit;
        PlaysCount++;
        // Raised before it is read, so with a start of 1 and a step of 0.5 the first play sounds
        // at 1.5 and a quick repeat near 2, up to the unit's maximum.
        if (unit.HasPitch)
            unit.PitchValue += unit.PitchIncreaseValue;

        _audioSource.Pitch = unit.HasPitch ? unit.PitchValue : 1;
        _audioSource.Clip = unit.Clips.Count == 1 ? unit.Clips[0] : unit.Clips.GetRandomElement();
        _audioSource.Volume = unit.Volume;
        _audioSource.Loop = unit.IsLoop;
        _audioSource.Play();
    }

    public void Stop()
    {
        if (!IsStopping && CurrentUnit is { } unit)
            _stopRoutine = StartRoutine(FadeOut(unit));
    }

    public void Pause()
    {
        if (IsFree || _isPaused)
            return;

        _isPaused = true;
        _audioSource.Pause();
    }

    public void Resume()
    {
        if (!_isPaused)
            return;

        _isPaused = false;
        _audioSource.Resume();
    }

    /// <summary>Sets the one action that runs when the next stop completes.</summary>
    public void SetOnStopped(Action? action) => _onStopped = action;

    private IEnumerator<Wait> FadeOut(AudioSystemUnit unit)
    {
        var startVolume = _audioSource.Volume;
        // Lifts an earlier pause, since the loop lowers the volume only while unpaused; a pause
        // during the fade holds it where it is.
        _isPaused = false;
        while (unit.IsSaveStop && _audioSource.Volume > 0)
        {
            yield return Wait.NextFrame;
            // Subtracts a share of the starting volume, not of what is left, so a factor of 0.2
            // reaches silence in about five frames.
            if (!_isPaused)
                _audioSource.Volume -= startVolume * unit.StopFactor;
        }

        _audioSource.Stop();
        // Undoes the fade, so the source is not left silent after the stop.
        _audioSource.Volume = startVolume;
        CurrentUnit = null;
        OneShot.Raise(ref _onStopped);
    }
}
