namespace Quorvane.Game.Ui.Switchables;

/// <summary>An on/off look of a piece of UI, whatever it is that changes.</summary>
public abstract class SwitchableUiElementBase : Component
{
    [Authored]
    internal bool _isInverse;

    public void SwitchActivity(bool isActive) => SetActivity(isActive ^ _isInverse);

    protected abstract void SetActivity(bool isActive);
}
