/*
 * Loads one language's table when the component is created and answers text lookups from it.
 * OnCreated registers the manager, picks the data, parses it into a dictionary and then raises
 * LocalizationUpdated, on which subscribed labels read their texts again. GetString resolves
 * escapes and letter case at each call, so the dictionary holds the texts as the table writes
 * them.
 */
using System.Text.RegularExpressions;
using Quorvane.Engine.Devices;

namespace Quorvane.Game.Ui.Localization;

/// <summary>The texts of the player's language, or the English ones when it has none.</summary>
public sealed class LocalizationManager : Component
{
    [Authored]
    internal LocalizationDataContainer dataContainer = new();

    private string _currentLanguage = SystemLanguage.English;
    private Dictionary<string, string> _commonLocalization = [];

    public event Action? LocalizationUpdated;

    /// <summary>The first manager that was created.</summary>
    public static LocalizationManager? I => Runtime.Get<State>().First;

    /// <summary>A key without an entry is returned as it is.</summary>
    public string GetString(string localizationKey, CaseType caseType = CaseType.Original)
    {
        if (!_commonLocalization.TryGetValue(localizationKey, out var raw))
            return localizationKey;

        var text = Unescape(raw);
        // Escapes are resolved before this, because upper-casing a raw \n would make it \N.
        return caseType switch
        {
            CaseType.Original => text,
            CaseType.Upper => text.ToUpperInvariant(),
            CaseType.Lower => text.ToLowerInvariant(),
            _ => localizationKey,
        };
    }

    protected override void OnCreated()
    {
        Runtime.Get<State>().First ??= this;
        _currentLanguage = Device.Current.Language;
        if (ChooseData(_currentLanguage) is not { } data)
        {
            // The dictionary stays empty and no event is raised, so GetString returns the keys
            // themselves.
            Log.Error("The localizations need exactly one English entry.");
            return;
        }

        _commonLocalization = Parse(data.CommonAsset.Text);
        LocalizationUpdated?.Invoke();
    }

    private static Dictionary<string, string> Parse(string table)
    {
        var texts = new Dictionary<string, string>();
        foreach (var line in table.Split('\n', '\r'))
        {
            // Only a line with exactly one tab counts, which also drops the empty pieces between
            // \r and \n. A repeated key keeps its last text.
            if (line.Split('\t') is [var key, var text])
                texts[key] = text;
        }

        return texts;
    }

    private static string Unescape(string text)
    {
        try
        {
            return Regex.Unescape(text);
        }
        catch (ArgumentException)
        {
            return text;
        }
    }

    /// <summary>
    /// The first entry for the language wins, however many English ones there are. The fallback
    /// accepts a single English entry and otherwise gives null.
    /// </summary>
    private LocalizationData? ChooseData(string language) =>
        dataContainer.localizations.Find(data => data.Language == language)
        ?? (
            dataContainer.localizations.FindAll(data => data.Language == SystemLanguage.English) is [var english]
                ? english
                : null
        );

    private sealed class State
    {
        public LocalizationManager? First { get; set; }
    }
}
