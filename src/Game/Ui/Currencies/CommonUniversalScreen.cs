/*
 * Routes currency requests to the panel registered for a type, and passes game state changes to
 * subclasses from Show until Hide. Show initializes the screen with its own ShowData, so callers
 * supply none. Requests look up their panel through Panel and do nothing when it finds none.
 */
using Quorvane.Game.Core.States;
using Quorvane.Game.Ui.Currencies.Flights;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Currencies;

/// <summary>The layer of currency panels that stays up over the screens that ask for it.</summary>
public class CommonUniversalScreen : ScreenBase
{
    [Authored]
    internal List<CustomCurrencyAnimateInfo> _currencyInfos = [];

    protected virtual CommonUniversalScreenShowData ShowData { get; } = new();

    public override void Show()
    {
        Initialize(ShowData);
        base.Show();

        var states = GameStateManager.Instance;
        // Removing first keeps a single subscription when Show runs twice without a Hide between.
        states.OnGameStateChanged -= GameStateChanged;
        states.OnGameStateChanged += GameStateChanged;
        // Gives subclasses the current state at once instead of at the next change.
        GameStateChanged(states.GameState);
    }

    public bool HasPanel(string type) => Panel(type) is not null;

    /// <summary>Without a panel of that type nothing happens, and neither callback runs.</summary>
    public void PlayCurrencyAnimation(
        string type,
        CurrencyAnimationSpawnInfo spawnInfo,
        Action? animationCallback = null,
        Action? firstCollideCallback = null
    ) => Panel(type)?.PlayCurrencyAnimation(spawnInfo, animationCallback, firstCollideCallback);

    public void BounceCurrency(string type) => Panel(type)?.Bounce();

    public void SwitchPanelActivity(string type, bool isActive) => Panel(type)?.SwitchActivity(isActive);

    protected override void Hide() => GameStateManager.Instance.OnGameStateChanged -= GameStateChanged;

    protected virtual void GameStateChanged(GameState newState) { }

    /// <summary>
    /// The first entry whose type matches exactly wins; a later duplicate is not reached.
    /// </summary>
    private CurrencyUiController? Panel(string type) => _currencyInfos.Find(info => info.Type == type)?.UiController;
}
