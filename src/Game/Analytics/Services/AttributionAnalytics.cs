/*
 * Turns the attribution SDK's callbacks into two static events, which other code can subscribe to
 * without a reference to the component. The handlers are kept in a State object fetched from
 * Runtime, not in the component itself.
 */
namespace Quorvane.Game.Analytics.Services;

/// <summary>Passes on what the attribution service on its object finds out.</summary>
public sealed class AttributionAnalytics : Component
{
    public static event Action<Dictionary<string, object>>? OnConversionDataFetch
    {
        add => Runtime.Get<State>().ConversionDataFetched += value;
        remove => Runtime.Get<State>().ConversionDataFetched -= value;
    }

    public static event Action<string>? OnDeepLinkFetch
    {
        add => Runtime.Get<State>().DeepLinkFetched += value;
        remove => Runtime.Get<State>().DeepLinkFetched -= value;
    }

    private IAttributionSdk Sdk => Require<IAttributionSdk>();

    public void ReceiveConversionData(string text) =>
        Runtime.Get<State>().ConversionDataFetched?.Invoke(Sdk.ParseCallback(text));

    /// <summary>
    /// Takes the same path as install data, so subscribers can't tell the two apart.
    /// </summary>
    public void ReceiveAppOpenAttribution(string text) => ReceiveConversionData(text);

    protected override void OnCreated() => Sdk.DeepLinkReceived += PassOnDeepLink;

    private static void PassOnDeepLink(DeepLinkNotice notice)
    {
        // A notice that found no link raises nothing, so subscribers never have to check for one.
        if (notice.IsFound)
            Runtime.Get<State>().DeepLinkFetched?.Invoke(notice.Value);
    }

    private sealed class State
    {
        public Action<Dictionary<string, object>>? ConversionDataFetched;
        public Action<string>? DeepLinkFetched;
    }
}
