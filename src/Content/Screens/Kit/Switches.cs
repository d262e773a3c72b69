using Quorvane.Content.Art;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Content.Screens.Kit;

/// <summary>On and off looks, for the components that take one.</summary>
public static class Switches
{
    /// <summary>Shows these pieces while it is on, and those others while it is off.</summary>
    public static SwitchableUiGoElement Switch(this Component holder, Component[] on, Component[]? off = null) =>
        holder.With(new SwitchableUiGoElement { _objectsSwitcher = Between(on, off) });

    /// <summary>A sunken square that a click ticks and unticks.</summary>
    public static Toggle TickBox(this Component parent, float size = 110f)
    {
        var box = parent.Well("Box").Sized(size).Catching();
        var tick = box.Icon(Icons.Tick, size * 0.82f);
        return box.With(new Toggle { Mark = tick.Object });
    }

    public static ObjectsSwitcher Between(Component[] on, Component[]? off = null) =>
        new()
        {
            enabledObjects = [.. on.Select(piece => piece.Object)],
            disabledObjects = [.. (off ?? []).Select(piece => piece.Object)],
        };
}
