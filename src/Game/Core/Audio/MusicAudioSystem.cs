/*
 * Adds a waiting list to the common audio system: requests made while music is off are stored and
 * replayed in order when it is switched on. Playing voices are paused and resumed with the switch,
 * and stopping all forgets the waiting requests too.
 */
namespace Quorvane.Game.Core.Audio;

/// <summary>Plays music. What is asked for while it is off starts when it is switched on.</summary>
public sealed class MusicAudioSystem : AudioSystemBase<MusicAudioSystem>
{
    private readonly List<AudioSystemUnit?> _delayedUnits = [];

    public event Action<AudioSystemAudioSource?>? OnPlay;

    protected override string Key => "audio";
    protected override string ConfigKey => "Music";

    public override AudioSystemAudioSource? Play(AudioSystemUnit? unit)
    {
        var source = base.Play(unit);
        if (IsAudioEnabled)
            OnPlay?.Invoke(source);
        else
            _delayedUnits.Add(unit);
        return source;
    }

    public override void StopAll()
    {
        base.StopAll();
        _delayedUnits.Clear();
    }

    public override void SwitchAudioAvailability()
    {
        base.SwitchAudioAvailability();
        if (!IsAudioEnabled)
        {
            _pool.PauseAll();
            return;
        }

        // The base has already turned the system on, so these plays reach the pool instead of
        // joining the list again.
        _pool.ResumeAll();
        foreach (var unit in _delayedUnits.ToArray())
            Play(unit);
        _delayedUnits.Clear();
    }
}
