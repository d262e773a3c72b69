using Quorvane.Engine.Audio;

namespace Quorvane.Game.Core.Audio;

/// <summary>One sound as the game plays it: its variants, how loud it is, how it stops and how its pitch climbs.</summary>
public sealed class AudioSystemUnit : Asset
{
    /// <summary>One is picked at random for each play.</summary>
    [Authored]
    public List<AudioClip> Clips = [];

    [Authored]
    public bool IsLoop;

    [Authored]
    public float Volume = 1;

    /// <summary>Stopping fades it out instead of cutting it.</summary>
    [Authored]
    public bool IsSaveStop = true;

    /// <summary>The share of its volume that each frame of the fade takes away.</summary>
    [Authored]
    public float StopFactor = 0.2f;

    /// <summary>A sound that stops when this one starts.</summary>
    [Authored]
    public AudioSystemUnit? Replace;

    /// <summary>Whether quick repeats climb in pitch.</summary>
    [Authored]
    public bool HasPitch;

    [Authored]
    public float PitchStartValue;

    [Authored]
    public float PitchMaxValue = 4;

    [Authored]
    public float PitchIncreaseValue = 0.5f;

    [Authored]
    public float PitchDicreasePerSecondValue = 1;

    private float _pitchValue;

    public float PitchValue
    {
        get => _pitchValue;
        set => _pitchValue = Scalar.Clamp(value, PitchStartValue, PitchMaxValue);
    }

    public void ResetPitch() => _pitchValue = Math.Min(PitchStartValue, PitchMaxValue);
}
