namespace Quorvane.Engine.Devices;

/// <summary>Tells web addresses from everything else that a text could name.</summary>
public static class WebAddress
{
    /// <summary>The address when it is an absolute http or https one, otherwise null.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
