/*
 * Looks weapons up by template name, and keeps those names in an array that is built on demand
 * from the authored list.
 */
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Levels.Settings;

/// <summary>Every weapon of the game, found by its template's name.</summary>
public sealed class WeaponSettings : AssetSingleton<WeaponSettings>
{
    public const string WeaponMethod = nameof(AvailableWeaponsNames);

    [Authored]
    internal List<WeaponInfo> _weaponsInfos = [];

    private string[] _availableWeaponsNames = [];

    public IReadOnlyList<WeaponInfo> WeaponsInfos => _weaponsInfos;

    /// <summary>
    /// Only the counts are compared: 5 weapons against 4 cached names rebuilds the array, equal
    /// counts return it as it is.
    /// </summary>
    public static string[] AvailableWeaponsNames() =>
        Instance._weaponsInfos.Count == Instance._availableWeaponsNames.Length
            ? Instance._availableWeaponsNames
            : Instance.ValidateInEditor();

    /// <summary>
    /// The match is exact, case included; the first entry wins, and an unknown name gives null.
    /// </summary>
    public static WeaponInfo? GetWeaponInfo(string name) =>
        Instance._weaponsInfos.Find(info => info.WeaponTemplate.Name == name);

    /// <summary>Builds the list of names anew.</summary>
    public string[] ValidateInEditor() =>
        _availableWeaponsNames = [.. _weaponsInfos.Select(info => info.WeaponTemplate.Name)];
}
