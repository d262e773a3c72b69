/*
 * Writes a 44-byte RIFF header and then the samples, in one forward pass: both sizes come from the
 * sample count beforehand, so nothing is patched afterwards.
 */
using System.Text;
using Quorvane.Engine.Audio;

namespace Quorvane.Playtest.Sounds;

/// <summary>Mono 16-bit PCM, the form that every player and measuring tool reads.</summary>
internal static class WaveFile
{
    private const short Channels = 1;
    private const short BitsPerSample = 16;
    private const short BytesPerSample = BitsPerSample / 8;

    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        using var file = new BinaryWriter(File.Create(path), Encoding.ASCII);
        var dataBytes = samples.Length * BytesPerSample;

        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerSample * Channels);
        file.Write((short)(BytesPerSample * Channels));
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamping keeps loud samples from overflowing the cast: 1.5 becomes 32767, and -1 becomes
        // -32767.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
