/*
 * Lights the first count icons of a row built by its base class and turns the others off.
 */
using Quorvane.Game.Ui.Currencies.Flights;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Widgets;

namespace Quorvane.Game.Features.ChestRoom;

/// <summary>One key icon per slot left to open.</summary>
public sealed class KeysRow : ElementsCreator<SwitchableUiElementBase>
{
    [Authored]
    internal CurrencyAnimationControllerBase? _animationController;

    public void SetKeysCount(int count, bool isAnimate)
    {
        var icons = CreatedElements;
        for (var i = 0; i < icons.Count; i++)
        {
            // Bounces the last lit icon: for a count of 2 that is index 1. A count of 0 matches no
            // icon.
            if (i + 1 == count && isAnimate)
                _animationController?.BounceTargetPoint(icons[count - 1].Transform);
            icons[i].SwitchActivity(i < count);
        }
    }
}
