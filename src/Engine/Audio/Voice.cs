namespace Quorvane.Engine.Audio;

/// <summary>One playing of a clip in a <see cref="Mixdown"/>. The game steers it while the sound thread renders it.</summary>
internal sealed class Voice(AudioClip clip, float startSeconds)
{
    /// <summary>The most a gain moves in one sample: a full swing takes 6 ms, which is too slow to click.</summary>
    private const float GainStep = 1f / 256;

    public volatile float Left;
    public volatile float Right;
    public volatile float Pitch = 1;
    public volatile bool Loops;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    private double _position = startSeconds * AudioClip.SampleRate;
    private float _left;
    private float _right;

    /// <summary>Adds the voice to interleaved stereo samples; false once it has nothing more to play.</summary>
    public bool AddTo(Span<float> stereo, bool isSuspended)
    {
        if (!clip.IsReady)
            return !IsStopped;

        var samples = clip.Samples;
        var isHeld = IsPaused || IsStopped || isSuspended;
        var (left, right, pitch, loops) = (isHeld ? 0 : Left, isHeld ? 0 : Right, Math.Max(Pitch, 0), Loops);

        // A one-shot starts from silence by itself and must keep its attack; a loop starts in mid-wave.
        if (_position == 0 && !loops)
            (_left, _right) = (left, right);

        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (isHeld && _left == 0 && _right == 0)
                return !IsStopped;
            if (_position >= samples.Length && !loops)
                return false;

            _position %= samples.Length;
            _left += Math.Clamp(left - _left, -GainStep, GainStep);
            _right += Math.Clamp(right - _right, -GainStep, GainStep);
            var sample = Interpolate(samples, loops);
            stereo[i] += sample * _left;
            stereo[i + 1] += sample * _right;
            _position += pitch;
        }

        return true;
    }

    private float Interpolate(ReadOnlySpan<float> samples, bool loops)
    {
        var index = (int)_position;
        var afterEnd = loops ? samples[0] : 0;
        return float.Lerp(
            samples[index],
            index + 1 < samples.Length ? samples[index + 1] : afterEnd,
            (float)(_position - index)
        );
    }
}
