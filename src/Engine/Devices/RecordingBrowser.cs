namespace Quorvane.Engine.Devices;

/// <summary>The browser of a run without a player: it only notes what it was asked for.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
