/*
 * Builds the music and the effects audio in one shape with different values. Config makes the
 * settings for each system, and System makes a template whose root holds the system and whose
 * child holds its pool, with Source as the template for the pool's sources. The two differ in key,
 * main-system flag, system type and source limit.
 */
using Quorvane.Engine.Audio;
using Quorvane.Game.Core.Audio;

namespace Quorvane.Content.Settings;

/// <summary>The two audio systems and their settings.</summary>
public static class AudioSetup
{
    private const int MusicSources = 2;
    private const int SfxSources = 24;

    public static AudioSystemConfig MusicConfig => Config("Music", isMainSystem: true);
    public static AudioSystemConfig SfxConfig => Config("Sfx", isMainSystem: false);

    public static Template MusicSystem => System<MusicAudioSystem>(MusicSources);
    public static Template SfxSystem => System<SfxAudioSystem>(SfxSources);

    private static Template Source =>
        Assets.Template(
            "PooledAudioSource",
            root => root.Add<AudioSystemAudioSource>()._audioSource = root.Add<AudioSource>()
        );

    /// <summary>
    /// The key goes into both the asset name and the mixer name, which keeps the two systems apart:
    /// "Music" gives MusicAudioConfig and MusicMixer. Both mixers take the same volume key and
    /// group id from AudioSystemPool.
    /// </summary>
    private static AudioSystemConfig Config(string key, bool isMainSystem) =>
        Assets.Once(
            key + "AudioConfig",
            () =>
                new AudioSystemConfig
                {
                    _isMainSystem = isMainSystem,
                    _mixer = new AudioMixer(
                        AudioSystemPool.MasterMixerGroupVolumeKey,
                        AudioSystemPool.AdditionalMixerGroupId
                    )
                    {
                        Name = key + "Mixer",
                    },
                }
        );

    private static Template System<T>(int sources)
        where T : AudioSystemBase<T>, new() =>
        Assets.Template(
            typeof(T).Name,
            root =>
            {
                var pool = root.AddChild("Pool").Add<AudioSystemPool>();
                pool._sourcesLimit = sources;
                pool._audioSourceTemplate = Source.Require<AudioSystemAudioSource>();
                // The pool already has its limit and source template when the system is added and
                // given it.
                root.Add<T>()._pool = pool;
            }
        );
}
