namespace Quorvane.Game.Ui.Dynamics.Resetables;

/// <summary>Puts a colour back.</summary>
public abstract class ColorResetableElement : ResetableElementBase
{
    [Authored]
    internal Color _color = Color.White;
}
