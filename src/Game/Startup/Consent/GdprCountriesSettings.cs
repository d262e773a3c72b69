namespace Quorvane.Game.Startup.Consent;

/// <summary>The countries whose privacy rules call for consent, spelt as the country lookup spells them.</summary>
public sealed class GdprCountriesSettings : Asset
{
    [Authored]
    internal List<string> _countriesWithPrivacy = [];

    public bool ContainsCountry(string? country) => country is not null && _countriesWithPrivacy.Contains(country);
}
