using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Utilities.Tweening;

/// <summary>Easing curves that the whole game shares.</summary>
public sealed class CurvesStorage : AssetSingleton<CurvesStorage>
{
    [Authored]
    public Curve PingPong = Curve.Overshoot;
}
