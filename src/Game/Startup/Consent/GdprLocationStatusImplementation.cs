/*
 * Looks up the player's country remotely and answers ShowPopup when the settings list it, None
 * otherwise.
 */
using Quorvane.Game.Core.Remote;

namespace Quorvane.Game.Startup.Consent;

/// <summary>Asks for consent in the listed countries.</summary>
public sealed class GdprLocationStatusImplementation : GdprStatusImplementation
{
    [Authored]
    internal LocationRemoteSettings _locationSettings = null!;

    [Authored]
    internal GdprCountriesSettings _gdprCountriesSettings = null!;

    /// <summary>
    /// The spelling must match exactly, and a null country counts as unlisted.
    /// </summary>
    public override void GetStatus(Action<GdprStatus> callback) =>
        RemoteUtils.GetRemoteInfo(
            _locationSettings,
            place =>
                callback(_gdprCountriesSettings.ContainsCountry(place.country) ? GdprStatus.ShowPopup : GdprStatus.None)
        );
}
