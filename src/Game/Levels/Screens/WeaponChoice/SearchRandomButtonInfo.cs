namespace Quorvane.Game.Levels.Screens.WeaponChoice;

/// <summary>How the highlight hops over an offer before it lands.</summary>
/// <param name="SearchesCount">How many hops it makes.</param>
/// <param name="TimeBetweenSwitch">Real seconds after the first hop.</param>
/// <param name="IncreaseTimeDelta">How much longer each further hop rests.</param>
public readonly record struct SearchRandomButtonInfo(
    int SearchesCount,
    float TimeBetweenSwitch,
    float IncreaseTimeDelta
);
