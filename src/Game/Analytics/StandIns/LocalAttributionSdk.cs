/*
 * Plays an attribution service locally: StartTracking sends a fixed conversion text to the
 * receiver, then a notice without a link. Initialize must come first, or the conversion data
 * reaches nobody.
 */
using System.Text.Json;
using Quorvane.Game.Analytics.Services;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Analytics.StandIns;

/// <summary>Stands in for the attribution service: every install is organic, and no link opened the game.</summary>
public sealed class LocalAttributionSdk : Component, IAttributionSdk
{
    private const string OrganicInstall = """{ "status": "organic" }""";

    private AttributionAnalytics? _receiver;

    public event Action<DeepLinkNotice>? DeepLinkReceived;

    public void Initialize(string developerKey, string appleAppId, AttributionAnalytics conversionReceiver) =>
        _receiver = conversionReceiver;

    /// <summary>
    /// Waiting a frame lets code that runs later in this one subscribe before the answers come.
    /// </summary>
    public void StartTracking() =>
        this.AfterFrames(
            1,
            () =>
            {
                _receiver?.ReceiveConversionData(OrganicInstall);
                DeepLinkReceived?.Invoke(new DeepLinkNotice(IsFound: false, ""));
            }
        );

    /// <summary>
    /// Values become strings whatever their JSON kind; a root that isn't an object throws.
    /// </summary>
    public Dictionary<string, object> ParseCallback(string text) =>
        JsonSerializer
            .Deserialize<JsonElement>(text)
            .EnumerateObject()
            .ToDictionary(member => member.Name, object (member) => member.Value.ToString());
}
