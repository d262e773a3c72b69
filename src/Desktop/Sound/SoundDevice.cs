using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Audio;
using Raylib_cs;

namespace Quorvane.Desktop.Sound;

/// <summary>The machine's sound output, which pulls the game's mix from a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // Raylib's callback carries no context, and a process has one device.
    private static readonly Mixdown Mix = new();

    private readonly AudioStream _stream;

    private SoundDevice()
    {
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public bool IsSuspended
    {
        get => Mix.IsSuspended;
        set => Mix.IsSuspended = value;
    }

    /// <summary>Lets the current run be heard. Gives nothing on a machine without sound, where the run goes on silently.</summary>
    public static SoundDevice? Open()
    {
        AlsaLog.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        AudioPlayback.Current.Output = Mix;
        PrepareInBackground([.. SoundLibrary.All.SelectMany(unit => unit.Clips)]);
        return new SoundDevice();
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    private static void PrepareInBackground(List<AudioClip> clips) =>
        new Thread(() => clips.ForEach(clip => clip.Prepare()))
        {
            IsBackground = true,
            Name = "Sound synthesis",
        }.Start();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mix.Render(new Span<float>(buffer, (int)frames * Channels));
}
