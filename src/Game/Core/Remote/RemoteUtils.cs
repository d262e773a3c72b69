/*
 * Fetches a settings asset's text through RemoteManager and hands the callback the parsed record
 * or the default.
 */
using System.Text.Json;

namespace Quorvane.Game.Core.Remote;

/// <summary>Reads a downloaded text as a record.</summary>
public static class RemoteUtils
{
    /// <summary>
    /// GeoDataInfo keeps its data in public fields, which System.Text.Json skips without this
    /// option.
    /// </summary>
    private static readonly JsonSerializerOptions ByFieldName = new() { IncludeFields = true };

    public static void GetRemoteInfo<T>(RemoteSettingsBase<T> settings, Action<T>? callback) =>
        RemoteManager.Instance.GetRemoteInfo(
            settings.Uri,
            text => callback?.Invoke(Parse(text, settings.DefaultValue))
        );

    private static T Parse<T>(string text, T defaultValue)
    {
        // RemoteManager answers a failed download with the empty text.
        if (text.Length == 0)
            return defaultValue;

        try
        {
            // The JSON literal null can deserialize to null, which gives the default too.
            return JsonSerializer.Deserialize<T>(text, ByFieldName) ?? defaultValue;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }
}
