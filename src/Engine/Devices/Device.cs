namespace Quorvane.Engine.Devices;

/// <summary>
/// What a run knows of the machine, and the outside services it may use. Every default is a stand-in that
/// touches nothing; a host with a real player calls <see cref="UseThisMachine"/>.
/// </summary>
public sealed class Device
{
    public static Device Current => Runtime.Get<Device>();

    public int SystemMemoryMegabytes { get; set; } = 8192;
    public string OperatingSystem { get; set; } = "Headless";

    /// <summary>The English name of the player's language.</summary>
    public string Language { get; set; } = SystemLanguage.English;

    /// <summary>The part of the virtual screen that no notch covers: in a window, all of it.</summary>
    public Rect SafeArea { get; set; } = VirtualScreen.Area;

    public int QualityLevel { get; set; }

    /// <summary>The rendering settings that came with the quality level, if any did.</summary>
    public Asset? RenderPipeline { get; set; }

    public INetworkProbe Network { get; set; } = new FixedNetwork(NetworkReachability.LocalAreaNetwork);
    public IHttp Http { get; set; } = new TimedHttp(TimedHttp.DefaultTimeOut);
    public IBrowser Browser { get; set; } = new RecordingBrowser();
    public IVibrator Vibrator { get; set; } = new NoVibrator();
    public IStoreReview StoreReview { get; set; } = new NoStoreReview();
    public IOnlineServices OnlineServices { get; set; } = new LocalOnlineServices();

    public void UseThisMachine()
    {
        SystemMemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        OperatingSystem = System.Runtime.InteropServices.RuntimeInformation.OSDescription;
        Language = SystemLanguage.FromLocale(Environment.GetEnvironmentVariable("LANG"));
        Network = new SystemNetwork();
        Browser = new SystemBrowser();
    }

    /// <summary>Opens an http or https address in the browser. An empty one does nothing; any other is refused.</summary>
    public void OpenLink(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;

        if (WebAddress.Parse(address) is { } link)
            Browser.Open(link);
        else
            Log.Warning($"Not opened, because it is no http or https address: {address}");
    }
}
