namespace Quorvane.Game.Advertising.Networks;

/// <summary>Chooses no ad network at all.</summary>
public sealed class DummyAdvertisementSettings : AdvertisementSettingsBase
{
    protected override AdvertisementImplemantationBase NewImplementation => new DummyAdvertisement();
}
