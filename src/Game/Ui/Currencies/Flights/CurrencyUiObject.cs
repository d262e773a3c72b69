using Quorvane.Engine.Tweens;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>One flying coin.</summary>
public sealed class CurrencyUiObject : Component
{
    /// <summary>Raised once, when the coin arrives.</summary>
    public event Action? OnCurrencyObjectDestroyed;

    public List<Tween> CurrentTweeners { get; } = [];

    /// <summary>Makes the tween a part of this coin's flight, in real time.</summary>
    public void Play(Tween tween) => CurrentTweeners.Add(tween.SetUnscaled());

    public void StopTweener()
    {
        foreach (var tween in CurrentTweeners)
            tween.Kill();
        CurrentTweeners.Clear();
    }

    public void DestroyObject()
    {
        StopTweener();
        OneShot.Raise(ref OnCurrencyObjectDestroyed);
        PoolManager.Instance.ReturnToPool(Object);
    }
}
