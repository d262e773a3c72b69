/*
 * Compares each authored entry with the given state and turns its switcher on or off accordingly.
 */
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>Switches pieces of a shop button by the state of its skin.</summary>
public sealed class ShopButtonStateSwitcher : Component
{
    [Authored]
    internal List<StateInfo> _stateInfos = [];

    public void SetState(SkinState state)
    {
        // Entries may repeat a state and then turn on together; a state without an entry turns
        // them all off.
        foreach (var info in _stateInfos)
            info.Switcher.SwitchActivity(info.State == state);
    }

    public sealed class StateInfo
    {
        [Authored]
        public SkinState State;

        [Authored]
        public SwitchableUiElementBase Switcher = null!;
    }
}
