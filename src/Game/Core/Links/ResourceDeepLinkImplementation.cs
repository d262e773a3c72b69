/*
 * Grants the authored reward when the link is applied, and saves a flag so that later links grant
 * nothing.
 */
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Core.Links;

/// <summary>A deep link that grants a reward, once.</summary>
public sealed class ResourceDeepLinkImplementation : DeepLinkImplementation
{
    public const string CollectedPostfix = "_deeplink_collected";

    [Authored]
    internal RewardSO _reward = null!;

    [Authored]
    internal bool _shouldUse = true;

    private string? _saveKey;

    public RewardSO Reward => _reward;
    /// <summary>
    /// A key "gift" is saved under "gift_deeplink_collected". Changing a key or the postfix loses
    /// the record, and the reward can be granted again.
    /// </summary>
    public string SaveKey => _saveKey ??= Key + CollectedPostfix;

    public bool IsResourceCollected
    {
        get => SaveStore.LoadOrDefault(SaveKey, false);
        set => SaveStore.Save(SaveKey, value);
    }

    public override void Apply()
    {
        if (!IsResourceCollected)
        {
            _reward.Collect();
            if (_shouldUse)
                _reward.Use();
        }
        // Set after the grant, so an exception in Collect or Use leaves the reward open to another
        // try.
        IsResourceCollected = true;
    }
}
