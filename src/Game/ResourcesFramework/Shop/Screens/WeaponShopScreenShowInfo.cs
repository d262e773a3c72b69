using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.ResourcesFramework.Shop.Screens;

/// <summary>Opens the weapon shop on a section.</summary>
public sealed class WeaponShopScreenShowInfo : ScreenBaseShowInfo
{
    public int OpenSectionIndex;
}
