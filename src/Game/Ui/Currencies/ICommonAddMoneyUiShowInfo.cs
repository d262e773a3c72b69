namespace Quorvane.Game.Ui.Currencies;

/// <summary>Show data that brings a source of floating money numbers.</summary>
public interface ICommonAddMoneyUiShowInfo
{
    ICommonAddMoneyController AddMoneyController { get; }
}
