namespace Quorvane.Game.Advertising.Networks;

/// <summary>Something that happened to an ad, as the mediation service tells it. Revenue is in US dollars.</summary>
public readonly record struct AdNotice(
    AdFormat Format,
    AdEvent Event,
    string AdUnit,
    string NetworkName = "",
    string Placement = "",
    double Revenue = 0
);
