/*
 * Takes the player to the weapon shop: a press first runs the base click, then passes the authored
 * section index on.
 */
using Quorvane.Game.ResourcesFramework.Shop.Stage;
using Quorvane.Game.Ui.Buttons;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>Opens the weapon shop on a section.</summary>
public sealed class GoToShopButton : ButtonBase
{
    [Authored]
    internal int _shopSectionIndex;

    protected override void Click()
    {
        base.Click();
        WeaponShopGameStateEntity.Instance.ShowWeaponsShop(_shopSectionIndex);
    }
}
