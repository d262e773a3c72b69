namespace Quorvane.Engine.Devices;

/// <summary>Downloads text.</summary>
public interface IHttp
{
    /// <summary>The body of a successful GET; the empty text after any failure. May complete on any thread.</summary>
    Task<string> GetText(Uri address);
}
