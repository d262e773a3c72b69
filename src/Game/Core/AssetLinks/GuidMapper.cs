namespace Quorvane.Game.Core.AssetLinks;

/// <summary>Turns an asset's GUID into its project path, by the table that the catalogue generates.</summary>
public static class GuidMapper
{
    public const int GuidLength = 32;

    public static IReadOnlyDictionary<string, string> GuidMap => Runtime.Get<State>().GuidMap;

    /// <summary>The empty path for a GUID that the table does not hold.</summary>
    public static string GuidToAssetPath(string? guid) => GuidMap.GetValueOrDefault(guid ?? "", "");

    /// <summary>Reads a table of lines that each hold a GUID and, straight after it, a path.</summary>
    internal static Dictionary<string, string> Parse(string table) =>
        table
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .ToDictionary(line => line[..GuidLength], line => line[GuidLength..]);

    private sealed class State
    {
        public Dictionary<string, string> GuidMap { get; } = Parse(Runtime.Current.Settings.Catalogue.GuidTable());
    }
}
