/*
 * Supplies the consent step with its country check, its popup and its words. ByCountry sets a
 * default country beside the list of countries with privacy rules, Popup links by name to the
 * screen that StartupScreens.Consent builds, and Texts holds the lines for that screen's labels.
 */
using Quorvane.Content.Scenes;
using Quorvane.Game.Core.Remote;
using Quorvane.Game.Startup.Consent;

namespace Quorvane.Content.Settings;

/// <summary>Who is asked for consent, and in which words. With no address for the country lookup, everyone is.</summary>
public static class ConsentSetup
{
    private const string UnknownCountry = "Unknown";

    /// <summary>
    /// UnknownCountry is both the default country and the first entry of the list, so a player
    /// whose country stays at the default is still on the list. Both uses must keep the same value
    /// for that to hold.
    /// </summary>
    public static GdprLocationStatusImplementation ByCountry =>
        Assets.Once(
            "ConsentByCountry",
            () =>
                new GdprLocationStatusImplementation
                {
                    _locationSettings = new LocationRemoteSettings
                    {
                        Name = "CountryLookup",
                        _defaultValue = new GeoDataInfo { country = UnknownCountry },
                    },
                    _gdprCountriesSettings = new GdprCountriesSettings
                    {
                        Name = "ConsentCountries",
                        _countriesWithPrivacy = [UnknownCountry, .. Countries.Split(", ")],
                    },
                }
        );

    public static GdprPopupIngameImplementation Popup =>
        Assets.Once(
            "ConsentPopup",
            () =>
                new GdprPopupIngameImplementation
                {
                    _ingamePopup = ScreenEntry.LinkTo(nameof(GdprPrivacyPolicyIngamePopup)),
                }
        );

    /// <summary>
    /// The order is title, then policy, as for the two labels in StartupScreens.Consent.
    /// </summary>
    public static GdprPopupSettings Texts =>
        Assets.Once(
            "ConsentTexts",
            () =>
                new GdprPopupSettings
                {
                    _policyTexts =
                    [
                        "YOUR PRIVACY",
                        "Quorvane keeps your progress and a short record of how you play on this computer. Nothing is sent anywhere, and its ads are only stand-ins.",
                    ],
                }
        );

    /// <summary>
    /// The list is split at a comma followed by a space, so each joined piece but the last must end
    /// in both. Without them "Greece" and "Hungary" would merge into one name that matches neither.
    /// </summary>
    private static string Countries =>
        "Austria, Belgium, Bulgaria, Croatia, Cyprus, Czechia, Denmark, Estonia, Finland, France, Germany, Greece, "
        + "Hungary, Iceland, Ireland, Italy, Latvia, Liechtenstein, Lithuania, Luxembourg, Malta, Netherlands, Norway, "
        + "Poland, Portugal, Romania, Slovakia, Slovenia, Spain, Sweden, Switzerland, United Kingdom";
}
