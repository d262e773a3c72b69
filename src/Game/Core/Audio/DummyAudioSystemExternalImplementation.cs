namespace Quorvane.Game.Core.Audio;

/// <summary>For a platform that has no audio session to tell.</summary>
public sealed class DummyAudioSystemExternalImplementation : AudioSystemExternalImplementation
{
    public override void SwitchSessionActivity(bool isActive) { }
}
