using Quorvane.Engine.Physics;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Core.Audio;

/// <summary>Plays an effect whose volume falls with the distance from the centre of play.</summary>
public sealed class Sound3dSfxSource : Component
{
    [Authored]
    internal AudioSystemUnit? _sound;

    /// <summary>The volume by nearness, from 0 at the edge of the collider to 1 at its centre.</summary>
    [Authored]
    internal Curve _volumeCurve = Curve.Identity;

    /// <summary>A switched-off trigger, half of whose width is how far the sound carries.</summary>
    [Authored]
    internal Collider _sourceCollider = null!;

    /// <summary>Whether it starts by itself.</summary>
    [Authored]
    internal bool _loop;

    [Authored]
    internal DisableType _disableType = DisableType.ForgetUnit;

    private AudioSystemUnit? _currentAudioUnit;
    private AudioSystemAudioSource? _unit;
    private int _heldPlay;
    private float _size;

    /// <summary>What becomes of the sound when the component is disabled.</summary>
    public enum DisableType
    {
        None = 0,

        /// <summary>It plays on at the volume that it has.</summary>
        ForgetUnit = 1,
        Stop = 2,
    }

    public float Volume { get; set; }
    public bool IsPlaying => HeldSource is { IsPlaying: true };

    // The pool hands a finished source to the next sound, which is none of this component's business.
    private AudioSystemAudioSource? HeldSource => _unit.Exists() && _unit.PlaysCount == _heldPlay ? _unit : null;

    public void SetSounds(AudioSystemUnit? unit) => _currentAudioUnit = unit;

    public void Play()
    {
        if (_currentAudioUnit is null)
            return;

        Stop();
        _unit = SfxAudioSystem.Instance.Play(_currentAudioUnit);
        if (_unit is null)
            return;

        _heldPlay = _unit.PlaysCount;
        RefreshVolume(_unit);
    }

    public void Stop()
    {
        HeldSource?.Stop();
        ForgetPreviousUnit();
    }

    public void ForgetPreviousUnit() => _unit = null;

    protected override void OnCreated()
    {
        _currentAudioUnit ??= _sound;
        _size = _sourceCollider.Bounds.Extents.X;
        _sourceCollider.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        if (_loop)
            this.AfterFrames(1, Play);
    }

    protected override void OnFrame()
    {
        if (HeldSource is not { IsFree: false } source)
            Stop();
        else if (!source.IsStopping)
            RefreshVolume(source);
    }

    protected override void OnDisabled()
    {
        if (_disableType == DisableType.Stop)
            Stop();
        else if (_disableType == DisableType.ForgetUnit)
            ForgetPreviousUnit();
    }

    protected override void OnDestroyed() => Stop();

    private void RefreshVolume(AudioSystemAudioSource source)
    {
        var centre = GameContainer.Instance.PlayableGameCenterPoint;
        var nearness = centre.Exists()
            ? 1 - Vector3.Distance(centre.Position, _sourceCollider.Transform.Position) / _size
            : 0;
        Volume = nearness > 0 ? _volumeCurve.Evaluate(nearness) : 0;
        source.AudioSource.Volume = Volume;
    }
}
