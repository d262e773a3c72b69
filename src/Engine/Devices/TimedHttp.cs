namespace Quorvane.Engine.Devices;

/// <summary>HTTP that gives up after a time, and on an answer far larger than any settings record.</summary>
public sealed class TimedHttp(TimeSpan timeOut) : IHttp
{
    public static readonly TimeSpan DefaultTimeOut = TimeSpan.FromSeconds(5);

    private const int MaxBodyBytes = 1 << 20;

    public async Task<string> GetText(Uri address)
    {
        using var client = new HttpClient { Timeout = timeOut, MaxResponseContentBufferSize = MaxBodyBytes };
        try
        {
            using var response = await client.GetAsync(address).ConfigureAwait(false);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync().ConfigureAwait(false) : "";
        }
        // An answer in an unknown character set is an invalid operation.
        catch (Exception problem)
            when (problem is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return "";
        }
    }
}
