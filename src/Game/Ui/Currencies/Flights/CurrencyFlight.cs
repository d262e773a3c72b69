using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>One burst's promise to its caller: first arrival, then unblock and end, each exactly once.</summary>
/// <remarks>Callers credit the currency at the first arrival, so even a flight that is cut short reports one.</remarks>
public sealed class CurrencyFlight(
    CurrencyAnimationSpawnInfo info,
    Action? animationCallback,
    Action? firstCollideCallback
)
{
    private Action? _firstCollideCallback = firstCollideCallback;
    private bool _isFinished;

    public CurrencyAnimationSpawnInfo Info => info;

    public void Arrive() => OneShot.Raise(ref _firstCollideCallback);

    public void Finish()
    {
        if (_isFinished)
            return;

        _isFinished = true;
        Arrive();
        if (info.ShouldBlockUi)
            ScreensManager.Instance.UnBlockUi(ScreenBlockType.Default);
        animationCallback?.Invoke();
    }

    /// <summary>Puts a coin or an emitter where the burst starts.</summary>
    public void Place(Transform spawned)
    {
        if (info.IsAnchoredPosition && spawned is RectTransform rect)
            rect.AnchoredPosition = new Vector2(info.SpawnPosition.X, info.SpawnPosition.Y);
        else
            spawned.Position = info.SpawnPosition;

        if (!info.ShouldUseSpawnZPosition)
            spawned.LocalPosition = spawned.LocalPosition with { Z = 0f };
    }
}
