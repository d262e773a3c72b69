namespace Quorvane.Engine.Audio;

/// <summary>The ears for positional sources. Of several, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => AudioPlayback.Current.Listeners.Add(this);

    protected override void OnDisabled() => AudioPlayback.Current.Listeners.Remove(this);
}
