namespace Quorvane.Game.Core.Audio;

/// <summary>Plays sound effects. What is asked for while it is off is dropped.</summary>
public sealed class SfxAudioSystem : AudioSystemBase<SfxAudioSystem>
{
    protected override string Key => "sfx";
    protected override string ConfigKey => "Sfx";
}
