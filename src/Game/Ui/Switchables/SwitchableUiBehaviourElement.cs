/*
 * Writes the state, after the base class has applied its inversion, to Enabled of each listed
 * component in turn.
 */
namespace Quorvane.Game.Ui.Switchables;

/// <summary>Enables and disables components.</summary>
public sealed class SwitchableUiBehaviourElement : SwitchableUiElementBase
{
    [Authored]
    internal Component[] _behaviours = [];

    protected override void SetActivity(bool isActive)
    {
        foreach (var behaviour in _behaviours)
            behaviour.Enabled = isActive;
    }
}
