using Quorvane.Engine.Animation;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Characters.Exposure;

/// <summary>A sheep that appears in a puff, bleats for a while and goes in another.</summary>
public sealed class SheepController : Component, IFullInititable
{
    public const string HideTrigger = "isHide";

    [Authored]
    internal AudioSystemUnit? _sheepSounds;

    [Authored]
    internal AudioSystemUnit? _spawnSound;

    [Authored]
    internal AudioSystemUnit? _disappearanceSound;

    [Authored]
    internal EffectSpawner? _cloudParticle;

    [Authored]
    internal float _durationSheepDisappearance;

    [Authored]
    internal float _soundTimerMin;

    [Authored]
    internal float _soundTimerMax;

    [Authored]
    internal Animator _animator = null!;

    /// <summary>Seconds from the start of the hiding to the second puff.</summary>
    [Authored]
    internal float _delayCloudParticle;

    /// <summary>Seconds from the start of the hiding until the sheep is gone.</summary>
    [Authored]
    internal float _timeToHideSheep;

    private Routine? _soundHandle;

    public void Initialize()
    {
        Puff(_spawnSound);
        this.After(_durationSheepDisappearance, Disappear);
        BleatLater();
    }

    public void Dispose()
    {
        _soundHandle?.Stop();
        Object.SetActive(false);
    }

    private void Puff(AudioSystemUnit? sound)
    {
        SfxAudioSystem.Instance.Play(sound);
        _cloudParticle?.Spawn();
    }

    private void BleatLater() =>
        _soundHandle = this.After(
            Rng.Range(_soundTimerMin, _soundTimerMax),
            () =>
            {
                SfxAudioSystem.Instance.Play(_sheepSounds);
                BleatLater();
            }
        );

    private void Disappear()
    {
        _soundHandle?.Stop();
        _animator.SetTrigger(HideTrigger);
        this.After(_delayCloudParticle, () => Puff(_disappearanceSound));
        this.After(_timeToHideSheep, Dispose);
    }
}
