namespace Quorvane.Game.Core.Audio;

/// <summary>An audio session outside the game that wants to know whether the game is sounding.</summary>
public abstract class AudioSystemExternalImplementation
{
    public abstract void SwitchSessionActivity(bool isActive);
}
