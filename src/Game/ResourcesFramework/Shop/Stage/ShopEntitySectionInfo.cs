using Quorvane.Game.ResourcesFramework.Shop.Sections;

namespace Quorvane.Game.ResourcesFramework.Shop.Stage;

/// <summary>Where the shop's camera looks while a section of one skin kind is shown.</summary>
public sealed class ShopEntitySectionInfo
{
    /// <summary>Matched against the section's <see cref="ShopSectionBase.FirstSkinType"/>.</summary>
    [Authored]
    public string Skin = "";

    [Authored]
    public Transform? CameraPoint;

    /// <summary>The camera preset's name.</summary>
    [Authored]
    public string CameraType = "";

    /// <summary>Set while the section is shown.</summary>
    public ShopSectionBase? Section;
}
