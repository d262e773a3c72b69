using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>The skins of one kind.</summary>
public sealed class SkinsResourcesConfig : Asset
{
    /// <summary>Every player owns these, and starts wearing the first.</summary>
    [Authored]
    public List<RewardSO> DefaultSkins = [];

    /// <summary>Every skin that can be granted, in shop order.</summary>
    [Authored]
    public List<RewardSO> AvailableSkins = [];

    /// <summary>Wins work through these before <see cref="AvailableProgressSkins"/>.</summary>
    [Authored]
    public List<RewardSO> FirstPriorityProgressSkins = [];

    [Authored]
    public List<RewardSO> AvailableProgressSkins = [];

    internal IEnumerable<RewardSO> ProgressSkins => FirstPriorityProgressSkins.Concat(AvailableProgressSkins);

    public void UnlockAll() => AvailableSkins.ForEach(skin => skin.Collect());

    public void ValidateSkinsList()
    {
        var findings = ValidateSkinsListWithResult();
        if (findings.Length == 0)
            Log.Info("All Right");
        else
            Log.Error(findings);
    }

    /// <summary>A line for each fault of the lists; empty when they are sound.</summary>
    public string ValidateSkinsListWithResult() => string.Concat(FindFaults().Select(fault => fault + "\n"));

    private IEnumerable<string> FindFaults()
    {
        foreach (var (index, reward) in AvailableSkins.Index().Where(entry => entry.Item is not ISkinReward))
            yield return $"{reward.Name} in index {index} in not SkinRewardSO";

        var holders = new Dictionary<string, ISkinReward>();
        foreach (var skin in AvailableSkins.OfType<ISkinReward>())
        {
            if (!holders.TryAdd(skin.Id, skin))
                yield return $"Duplicate id: {skin.Id} in '{holders[skin.Id].Name}' and '{skin.Name}'";
        }

        foreach (var skin in ProgressSkins.OfType<ISkinReward>())
        {
            if (skin.GetSkinInfo(SkinGetType.PercentProgress).Value == 0)
                yield return $"No setup progress info in progress skin {skin.Name}";
        }
    }
}
