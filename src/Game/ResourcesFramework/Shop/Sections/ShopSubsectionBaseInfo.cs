using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.Skins;

namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>One named group of skins in a shop section.</summary>
public class ShopSubsectionBaseInfo
{
    [Authored]
    public string SubsectionName = "";

    /// <summary>Every entry is a skin.</summary>
    [Authored]
    public RewardSO[] SubsectionSkins = [];

    /// <summary>The group box's wanted size; a zero component keeps the box's own extent on that axis.</summary>
    [Authored]
    public Vector2 Size;

    private List<ISkinReward>? _subsectionSkinsRewards;

    public IReadOnlyList<ISkinReward> SubsectionSkinsRewards =>
        _subsectionSkinsRewards ??= [.. SubsectionSkins.OfType<ISkinReward>()];
}
