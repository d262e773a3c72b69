/*
 * Draws a balance as keys, which Create prepares under the root and Refresh switches on or off, on
 * top of the base class's counting.
 */
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.Currencies;

/// <summary>Shows a balance as a row of keys that light up.</summary>
public sealed class CurrencyKeysUiController : CurrencyUiController
{
    [Authored]
    internal SwitchableUiElementBase _elementTemplate = null!;

    [Authored]
    internal Transform _createRoot = null!;

    [Authored]
    internal int _keysCount;

    private readonly List<SwitchableUiElementBase> _createdElements = [];

    public override void Create()
    {
        base.Create();
        ComponentUtils.CheckCreated(_keysCount, _createdElements, _elementTemplate, _createRoot);
    }

    protected override void Refresh(float balance, bool isAnimate)
    {
        base.Refresh(balance, isAnimate);
        // The cast drops the fraction: 2.9 lights two keys, at indices 0 and 1.
        var keys = (int)balance;
        for (var i = 0; i < _createdElements.Count; i++)
        {
            // Only the last lit key bounces, index 2 for a balance of 3; a balance of 0 or one
            // beyond the row matches none.
            if (isAnimate && i == keys - 1)
                Bounce(_createdElements[i].Transform);
            _createdElements[i].SwitchActivity(i < keys);
        }
    }
}
