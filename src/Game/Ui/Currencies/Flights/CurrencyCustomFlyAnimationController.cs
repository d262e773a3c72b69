/*
 * Flies a burst of pooled coins to the panel in two phases. TryLaunch spawns the coins, which
 * spread out at once, ties the flight to the first and last of them, and leaves PushAll to send
 * them off in list order. Each push ends by bouncing the panel and returning the coin to its pool,
 * which raises the event that moves the flight on. When TryLaunch returns false, the base class
 * finishes the flight itself.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>Spreads coins around a point, then pushes them one by one along curves into the panel.</summary>
public sealed class CurrencyCustomFlyAnimationController : CurrencyAnimationControllerBase
{
    [Authored]
    internal Transform _spawnCurrencyRoot = null!;

    [Authored]
    internal GameImpactInfo _collideImpact = new();

    protected override bool TryLaunch(CurrencyFlight flight)
    {
        if (_animationInfo is not CurrencyCustomFlyAnimationSettings settings)
            return false;

        // An override counts even when it is zero, and then nothing is launched.
        var count = flight.Info.ShouldOverrideSpawnCount
            ? flight.Info.OverridenSpawnCount
            : settings.CurrencyObjectsCount;
        if (count <= 0)
            return false;

        // ToList spawns the coins once; a lazy query would spawn more each time it was read.
        var coins = Enumerable.Range(0, count).Select(_ => Spawn(flight, settings)).ToList();
        // A single coin carries both handlers: Arrive reports the arrival, then Finish ends the
        // flight without reporting it again.
        coins[0].OnCurrencyObjectDestroyed += flight.Arrive;
        coins[^1].OnCurrencyObjectDestroyed += flight.Finish;

        // Not on this object: the coins must arrive even if the panel is switched off meanwhile.
        DelayManager.Instance.ExecuteRoutine(PushAll(coins, settings));
        return true;
    }

    private static void SpreadOut(CurrencyUiObject coin, CurrencyCustomFlyAnimationSettings settings)
    {
        // The random point gives only the direction; the distance is drawn separately, up to the
        // radius.
        var direction = new Vector3(Rng.InsideUnitCircle, 0f).Normalised();
        var goal = coin.Transform.Position + direction * Rng.Range(0f, settings.SpreadOutRadius);
        var scale = settings.SpreadOutScaleTweenInfo;

        coin.StopTweener();
        coin.Play(
            Turn(
                coin.Transform,
                Rng.Range(-settings.SpreadOutRotation, settings.SpreadOutRotation),
                settings.SpreadOutDuration
            )
        );
        coin.Play(coin.Transform.TweenPosition(goal, settings.SpreadOutDuration).SetEase(settings.SpreadOutCurve));
        coin.Play(coin.Transform.TweenScale(scale.Value, scale.Duration).SetEase(scale.Curve));
    }

    private static Tween Turn(Transform coin, float degrees, float seconds) =>
        coin.TweenLocalEuler(coin.LocalEuler + new Vector3(0f, 0f, degrees), seconds);

    private CurrencyUiObject Spawn(CurrencyFlight flight, CurrencyCustomFlyAnimationSettings settings)
    {
        var coin = PoolManager
            .Instance.GetFromPool(settings.CurrencyTemplate.Object, _spawnCurrencyRoot)
            .Require<CurrencyUiObject>();
        // A coin that has flown before was shrunk to zero, so its scale must be set again. Place
        // comes after the reset because it sets the final start position, and before SpreadOut,
        // which measures its goal from there.
        coin.Transform.LocalPosition = Vector3.Zero;
        coin.Transform.LocalScale = settings.StartScale;
        flight.Place(coin.Transform);
        SpreadOut(coin, settings);
        return coin;
    }

    private IEnumerator<Wait> PushAll(List<CurrencyUiObject> coins, CurrencyCustomFlyAnimationSettings settings)
    {
        // With 0.5 s before the push and 0.1 s between coins, the third coin leaves after 0.7 s.
        yield return Wait.RealSeconds(settings.DelayBeforePush);
        foreach (var coin in coins)
        {
            Push(coin, settings);
            yield return Wait.RealSeconds(settings.DelayBetweenPushObjects);
        }
    }

    private void Push(CurrencyUiObject coin, CurrencyCustomFlyAnimationSettings settings)
    {
        // Read once per push, so a coin in flight does not follow a panel that moves.
        var target = _targetCurrencyPoint.Position;
        var seconds = settings.PushDuration;

        // Spread tweens still running would compete with the push for position, rotation and
        // scale.
        coin.StopTweener();
        // X and Y move under separate curves, which bends the path when the curves differ; Z stays
        // as it was.
        coin.Play(coin.Transform.TweenPosition(target, seconds, AxisConstraint.X).SetEase(settings.XTransformCurve));
        coin.Play(coin.Transform.TweenPosition(target, seconds, AxisConstraint.Y).SetEase(settings.YTransformCurve));
        coin.Play(Turn(coin.Transform, settings.PushObjectRotation, settings.SpreadOutDuration));
        // Lasts as long as both moves, so its completion serves as the coin's arrival.
        coin.Play(
            coin.Transform.TweenScale(Vector3.Zero, seconds)
                .SetEase(settings.ScaleCurve)
                .OnComplete(() =>
                {
                    BounceTargetPoint();
                    coin.DestroyObject();
                    _collideImpact.Impact();
                })
        );
    }
}
