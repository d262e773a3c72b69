/*
 * Decides whether a unit may sound, then leaves the choice of voice to the pool. The on/off switch
 * is read from the save store at initialization, mirrored in a property and applied as the mixer's
 * master volume. Units with a climbing pitch are also kept in a list, whose pitches sink each
 * frame until they are back at their start. Derived systems supply the keys for the saved switch
 * and the configuration, and may override playing, stopping all and switching.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Core.Audio;

/// <summary>Plays units on a pool of sources, under a saved on/off switch.</summary>
public abstract class AudioSystemBase<T> : SingletonComponent<T>
    where T : AudioSystemBase<T>
{
    [Authored]
    internal AudioSystemPool _pool = null!;

    [Authored]
    internal AudioSystemExternalImplementation _implementation = new DummyAudioSystemExternalImplementation();

    private readonly List<AudioSystemUnit> _pitchUnits = [];
    private AudioSystemConfig _config = null!;
    private string _storageEnablingKey = "";

    public bool IsAudioEnabled { get; private set; }

    /// <summary>Names the saved switch.</summary>
    protected abstract string Key { get; }
    protected abstract string ConfigKey { get; }

    private bool IsEnabledStorage
    {
        get => SaveStore.LoadOrDefault(_storageEnablingKey, _config.DefaultAvailability);
        set
        {
            SaveStore.Save(_storageEnablingKey, value);
            SaveStore.SaveCache();
        }
    }

    /// <summary>The source that plays it; none when the system is off or there is nothing to play.</summary>
    public virtual AudioSystemAudioSource? Play(AudioSystemUnit? unit)
    {
        if (!IsAudioEnabled || IsEmptySound(unit) || unit.Clips.Count == 0)
            return null;

        // The pitch lives on the unit, so it is reset only when the unit enters the list. A repeat
        // while it is still listed climbs from the current pitch.
        if (unit.HasPitch && !_pitchUnits.Contains(unit))
        {
            unit.PitchValue = unit.PitchStartValue;
            _pitchUnits.Add(unit);
        }

        return _pool.Play(unit);
    }

    public void Stop(AudioSystemUnit? unit)
    {
        if (!IsEmptySound(unit))
            _pool.ReleaseSource(unit);
    }

    public void Stop(AudioSystemAudioSource? source) => _pool.ReleaseSource(source);

    public virtual void StopAll() => _pool.ReleaseAllSources();

    public void PauseAll()
    {
        // Voices are paused only while the system is on, but the outside session is told either
        // way.
        if (IsAudioEnabled)
            _pool.PauseAll();
        _implementation.SwitchSessionActivity(false);
    }

    public void ResumeAll()
    {
        _implementation.SwitchSessionActivity(true);
        if (IsAudioEnabled)
            _pool.ResumeAll();
    }

    public virtual void SwitchAudioAvailability()
    {
        // The setter writes the opposite of the current state to the store, and the next line
        // reads it back, so the property follows what was saved.
        IsEnabledStorage = !IsAudioEnabled;
        IsAudioEnabled = IsEnabledStorage;
        RefreshVolume();
    }

    public void SetVolume(float volume) => _pool.SetMasterVolume(volume);

    public void RefreshVolume() => SetVolume(IsAudioEnabled ? 1 : 0);

    public bool IsEmptySound([NotNullWhen(false)] AudioSystemUnit? unit) => unit is null;

    protected override void Initialize()
    {
        base.Initialize();
        // Order matters here: reading the saved switch needs both the configuration, for its
        // default, and the storage key. The pool needs its mixer before it makes voices, because
        // each takes its output group on creation.
        _config = GameManager.Instance.GetConfig<AudioSystemConfig>(ConfigKey);
        _storageEnablingKey = $"is_{Key}_enabled";
        IsAudioEnabled = IsEnabledStorage;
        _pool.Mixer = _config.Mixer;
        _pool.Initialize();
        RefreshVolume();
    }

    protected override void OnFrame()
    {
        foreach (var unit in _pitchUnits)
            unit.PitchValue -= unit.PitchDicreasePerSecondValue * Time.Delta;
        // The setter clamps at the start value, so a sinking pitch settles there and is dropped. A
        // rise of 0.5 at a fall of 1 per second lasts about half a second.
        _pitchUnits.RemoveAll(static unit => unit.PitchValue.IsApproximately(unit.PitchStartValue));
    }
}
