/*
 * Calls SwitchActivity on each element, so an element's own inversion comes on top of the group's:
 * two inversions cancel out.
 */
namespace Quorvane.Game.Ui.Switchables;

/// <summary>Switches several elements as one.</summary>
public sealed class SwitchableUiGroupElement : SwitchableUiElementBase
{
    [Authored]
    internal List<SwitchableUiElementBase> _switchableUiElements = [];

    protected override void SetActivity(bool isActive)
    {
        foreach (var element in _switchableUiElements)
            element.SwitchActivity(isActive);
    }
}
