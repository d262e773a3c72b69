namespace Quorvane.Game.Ui.Dynamics.Resetables;

/// <summary>Puts one visual property back to a stored value.</summary>
public abstract class ResetableElementBase
{
    public abstract void Reset();
}
