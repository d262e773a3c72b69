/*
 * Checks opening a link and downloading text. The first test swaps in a browser that only records,
 * and the second plays a server with a single reply on the loopback interface, so neither needs
 * the outside network.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvane.Engine.Devices;

namespace Quorvane.Engine.Tests.Devices;

public sealed class DeviceTests
{
    /// <summary>
    /// Only http and https get through; empty text, other schemes, paths and command-like text must
    /// not reach the browser.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help; rm -rf x", false)]
    public void Only_web_addresses_are_opened(string address, bool isOpened)
    {
        using var host = new HeadlessHost();
        var browser = new RecordingBrowser();
        Device.Current.Browser = browser;

        Device.Current.OpenLink(address);

        Assert.Equal(isOpened ? 1 : 0, browser.Opened.Count);
    }

    [Theory]
    [InlineData("200 OK", "body")]
    [InlineData("500 Oops", "")]
    [InlineData(null, "")]
    public async Task A_download_gives_the_empty_text_after_an_error_status_or_silence(string? status, string expected)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Without a status the server stays silent, so the short limit is what ends the download;
        // 30 s otherwise keeps a slow machine from timing out.
        var timeOut = TimeSpan.FromSeconds(status is null ? 0.2 : 30);

        // Not awaited yet, because this same method must first answer as the server.
        var download = new TimedHttp(timeOut).GetText(new Uri($"http://{server.LocalEndpoint}/"));
        using var client = status is null ? null : await server.AcceptSocketAsync();
        if (client is not null)
        {
            await client.ReceiveAsync(new byte[4096]);
            // The error reply carries a body as well, so the empty result must come from its
            // status.
            await client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 4\r\n\r\nbody"));
        }

        Assert.Equal(expected, await download);
    }
}
