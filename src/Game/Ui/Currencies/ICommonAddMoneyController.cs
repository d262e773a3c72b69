namespace Quorvane.Game.Ui.Currencies;

/// <summary>A source of money that is announced by floating numbers.</summary>
public interface ICommonAddMoneyController
{
    event Action<string, Color>? OnMoneyAdd;
}
