namespace Quorvane.Game.Ui.Progression;

/// <summary>Settings with values that are derived from the authored ones.</summary>
public interface IRefreshable
{
    void Refresh();
}
