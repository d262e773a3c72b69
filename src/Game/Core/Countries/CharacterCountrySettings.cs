using Quorvane.Engine.Graphics;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.Core.Countries;

/// <summary>A made-up character's name and flag.</summary>
public readonly record struct CharacterCountryInfo(string Name, Sprite? Country);

/// <summary>Names and flags to draw made-up characters from.</summary>
public sealed class CharacterCountrySettings : Asset
{
    [Authored]
    internal List<string> _names = [];

    [Authored]
    internal Sprite[] _availableCountries = [];

    [Authored]
    internal TextAsset? _txtNames;

    public CharacterCountryInfo RandomInfo => new(Country: RandomCountry, Name: RandomName);
    public Sprite? RandomCountry => _availableCountries.GetRandomElement();
    public string RandomName => _names.GetRandomElement() ?? "";

    public Sprite? CountryByName(string spriteName) => Array.Find(_availableCountries, flag => flag.Name == spriteName);

    /// <summary>Takes the names from the text asset, where a line feed ends each one.</summary>
    public void ReadTxt() => _names = [.. (_txtNames?.Text ?? "").Split('\n').SkipLast(1)];
}
