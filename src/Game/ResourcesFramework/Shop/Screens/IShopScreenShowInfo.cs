namespace Quorvane.Game.ResourcesFramework.Shop.Screens;

/// <summary>Show data that names the shop section to open.</summary>
public interface IShopScreenShowInfo
{
    int OpenSectionIndex { get; set; }
}
