/*
 * Turns each OnMoneyAdd of the current source into a pooled number at the spawn point. Initialize
 * takes the source from the show data and Hide lets go of it, both through Listen. The numbers
 * return themselves to the pool when their animation ends.
 */
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Ui.Currencies;

/// <summary>Raises a floating number whenever the source in its screen's show data adds money.</summary>
public sealed class CommonAddMoneyUiHandler : ScreenComponent
{
    [Authored]
    internal AnimatedNumberInfoUiElement _animatedNumberTemplate = null!;

    [Authored]
    internal Transform _spawnIncomePoint = null!;

    private ICommonAddMoneyController? _controller;

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        // Null or other show data leaves the current source as it is.
        if (info is ICommonAddMoneyUiShowInfo moneyInfo)
            Listen(moneyInfo.AddMoneyController);
    }

    public override void Hide() => Listen(null);

    private void Listen(ICommonAddMoneyController? controller)
    {
        // Leaving the old source first means that a repeated Initialize still yields one number
        // per event.
        _controller?.OnMoneyAdd -= MoneyAdded;
        _controller = controller;
        _controller?.OnMoneyAdd += MoneyAdded;
    }

    private void MoneyAdded(string valueText, Color color)
    {
        var number = PoolManager
            .Instance.GetFromPool(_animatedNumberTemplate.Object, _spawnIncomePoint)
            .Require<AnimatedNumberInfoUiElement>();
        number.SetupForTransform(_spawnIncomePoint);
        number.Initialize(valueText, color);
    }
}
