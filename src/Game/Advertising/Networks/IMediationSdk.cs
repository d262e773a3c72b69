using Quorvane.Game.Advertising.Banners;

namespace Quorvane.Game.Advertising.Networks;

/// <summary>What the game needs of an ad-mediation service. Its notices come on the main thread.</summary>
public interface IMediationSdk
{
    /// <summary>Carries the country code of the service's configuration.</summary>
    event Action<string>? Initialized;

    event Action<AdNotice>? Notified;

    float AdaptiveBannerHeight { get; }

    void SetHasUserConsent(bool hasConsent);

    void SetIsAgeRestrictedUser(bool isRestricted);

    void Initialize(string sdkKey);

    void ShowMediationDebugger();

    bool IsReady(AdFormat format, string adUnit);

    void Load(AdFormat format, string adUnit);

    void Show(AdFormat format, string adUnit);

    /// <summary>The service loads and refreshes the banner by itself from then on.</summary>
    void CreateBanner(string adUnit, CommonBannerHeightLocation position, Color background);

    void SetExtraParameter(AdFormat format, string adUnit, string key, string value);

    void SetBannerVisible(string adUnit, bool isVisible);
}
