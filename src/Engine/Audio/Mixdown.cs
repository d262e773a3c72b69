using System.Collections.Concurrent;

namespace Quorvane.Engine.Audio;

/// <summary>Sums the playing voices into the stereo stream that a sound device pulls from its own thread.</summary>
public sealed class Mixdown
{
    private const float Ceiling = 0.98f;

    /// <summary>The share of its lost gain that the limiter wins back with each sample: most of it in 0.2 s.</summary>
    private const float Recovery = 0.0002f;

    private readonly ConcurrentQueue<Voice> _starting = [];
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1;

    /// <summary>Holds every voice where it is, as while the window is minimised.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Fills a buffer with the next interleaved left and right samples.</summary>
    public void Render(Span<float> stereo)
    {
        while (_starting.TryDequeue(out var voice))
            _voices.Add(voice);

        stereo.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(stereo, IsSuspended))
                _voices.RemoveAt(i);
        }

        Limit(stereo);
    }

    internal void Add(Voice voice) => _starting.Enqueue(voice);

    // Ten explosions at once duck each other instead of clipping.
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _limiterGain = Math.Min(_limiterGain + (1 - _limiterGain) * Recovery, Ceiling / Math.Max(peak, Ceiling));
            stereo[i] *= _limiterGain;
            stereo[i + 1] *= _limiterGain;
        }
    }
}
