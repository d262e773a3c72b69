using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>What a player owns and wears of one kind of skin, whatever the kind.</summary>
public interface ISkinHandler
{
    ISkinReward? UsedSkinReward { get; }

    void AddResource(SkinValue addData);

    void RemoveResource(SkinValue removeData);

    void RemoveSkinFromProgress(string id);

    void CheckDefaultPurchased();

    void UseDefault();

    bool HasResource(SkinValue data);

    void Use(string skinId);

    SkinProgressInfo GetSkinProgressInfo(SkinValue skin);

    void UnlockRandom();

    void ResetToDefault();

    string ValidateSkins();

    RewardSO? GetProgressSkin();

    ISkinReward? SkinForId(string id);
}
