/*
 * Keeps the owned ids, the worn id and the progress entries for one kind of skin, plus the id of
 * the skin being worked towards. AddResource is the way in: a progress value of zero grants the
 * skin, another value adds to its progress, and a new grant drops that progress and may pick a new
 * target. Changes only set flags through MarkChanged, and SaveData later writes the flagged parts.
 * Initialize must fetch the config before the skin lists are read; PostInitialize then settles
 * which skin is worn and grants the defaults.
 */
using Quorvane.Game.Analytics;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>Which skins of one kind the player owns, wears and is working towards.</summary>
public abstract class SkinsResourcesHandler<THandler> : ResourceHandler<THandler, SkinValue>, ISkinHandler
    where THandler : SkinsResourcesHandler<THandler>, new()
{
    private const string UnknownUnlockType = "debug";

    private SkinsResourcesConfig _config = null!;
    private Dictionary<string, List<SkinProgressInfo>> _progressSkins = [];
    private List<string> _purchasedSkins = [];
    private string _usedSkin = "";
    /// <summary>
    /// The parts changed since the last SaveData; granting the skin being worked towards gives 8 |
    /// 2 | 1 = 11.
    /// </summary>
    private SkinHandlerChangeType _changeType;

    /// <summary>
    /// Raised while UsedSkin still holds the old id, and not when the same skin is put on again.
    /// </summary>
    public event Action? OnPreChangeUsedSkin;

    /// <summary>Also raised when the worn skin is put on again.</summary>
    public event Action<ISkinReward?>? OnChangeUsedSkin;

    [Flags]
    private enum SkinHandlerChangeType
    {
        None = 0,
        LastProgressSkin = 1,
        ProgressSkins = 2,
        UsedSkin = 4,
        PurchasedSkins = 8,
    }

    public SkinsResourcesConfig Config => _config;
    public List<RewardSO> AvailableSkins => _config.AvailableSkins;
    public List<RewardSO> NotPurchasedSkins => AvailableSkins.FindAll(skin => skin.CanCollect);
    public SkinRewardSO<THandler>? DefaultSkin => _config.DefaultSkins[0] as SkinRewardSO<THandler>;
    public string UsedSkin => _usedSkin;
    /// <summary>
    /// A worn id that is not among the available skins falls back to the default skin.
    /// </summary>
    public ISkinReward? UsedSkinReward => SkinForId(_usedSkin) ?? DefaultSkin;
    public bool IsUseDefaultSkin => _usedSkin == DefaultSkin?.Id;

    /// <summary>The skin that wins are working towards; empty when there is none.</summary>
    public string LastProgressRewardId { get; private set; } = "";
    public override bool ShouldSaveOnlyDataChange => true;

    /// <summary>Starts the saved keys, and is a part of the config's name.</summary>
    protected abstract string Prefix { get; }

    private string ProgressKey => Prefix + "_skins_progress_key";
    private string PurchasedKey => Prefix + "_purchased_skins_key";
    private string UsedKey => Prefix + "_used_skins_key";
    private string LastProgressKey => Prefix + "_last_progress_skin_key";

    public bool HasResource(SkinValue data) => HasResource(data.SkinId);

    public bool HasResource(string id) => _purchasedSkins.Contains(id);

    public ISkinReward? SkinForId(string id) => AvailableSkins.Find(skin => skin.Id == id) as ISkinReward;

    /// <summary>
    /// Finds the entry of the asked type, of which AddProgress keeps at most one, and gives the
    /// default value when the skin or the type has no entry.
    /// </summary>
    public SkinProgressInfo GetSkinProgressInfo(SkinValue skin) =>
        _progressSkins.GetValueOrDefault(skin.SkinId)?.Find(entry => entry.Type == skin.Progress.Type) ?? default;

    /// <summary>Grants a skin without putting it on, or records a step without granting it.</summary>
    public override void AddResource(SkinValue addData)
    {
        if (addData.Progress.Value == 0)
            AddSkin(addData);
        else
            AddProgress(addData.SkinId, addData.Progress);
    }

    public override void RemoveResource(SkinValue removeData)
    {
        if (_purchasedSkins.Remove(removeData.SkinId))
            SavePurchasedSkins();
        RemoveSkinFromProgress(removeData.SkinId);
    }

    public void RemoveSkinFromProgress(string id)
    {
        _progressSkins.Remove(id);
        // The target is replaced here, or wins would go on counting towards a skin whose progress
        // was just dropped. It stays only if no other skin can be collected.
        if (id == LastProgressRewardId)
            RefreshProgressSkin();
        SaveProgressSkins();
    }

    public void UnlockRandom() => NotPurchasedSkins.GetRandomElement()?.Collect();

    /// <summary>Puts a skin on. The caller sees to it that it is owned.</summary>
    public void Use(string skinId)
    {
        if (skinId != _usedSkin)
        {
            OnPreChangeUsedSkin?.Invoke();
            _usedSkin = skinId;
            SaveUsedSkin();
        }

        OnChangeUsedSkin?.Invoke(UsedSkinReward);
    }

    public void UseDefault() => _config.DefaultSkins[0].Use();

    public void ResetToDefault() => DefaultSkin?.Use();

    /// <summary>Forgets all progress and wears the default skin. What is owned stays owned.</summary>
    public void ReturnSkinsToDefault()
    {
        _progressSkins.Clear();
        _usedSkin = "";
        // This may set the worn id without marking it, which is why the worn skin is marked for
        // saving below.
        CheckDefaultPurchased();
        SaveProgressSkins();
        SaveUsedSkin();
    }

    /// <summary>Sees to it that the default skins are owned and that a skin which exists is worn.</summary>
    public void CheckDefaultPurchased()
    {
        // With nothing owned, no skin counts as worn and the first default is put on below.
        // Otherwise a saved id that matches no available skin is replaced by that of the default
        // skin.
        var worn = _purchasedSkins.Count == 0 ? null : UsedSkinReward;
        _usedSkin = worn?.Id ?? "";
        // Cleared before the defaults are marked, since a skin may be in both lists and would lose
        // its mark if the loops ran in the other order.
        foreach (var skin in AvailableSkins.OfType<ISkinReward>())
            skin.IsDefault = false;

        foreach (var skin in _config.DefaultSkins.OfType<ISkinReward>())
        {
            skin.UnlockType = AnalyticsKeys.Skins.UnlockSkinTypes.Default;
            skin.Collect();
            skin.IsDefault = true;
            // Use fills in the id, so with two default skins only the first is put on.
            if (_usedSkin.Length == 0)
                Use(skin.Id);
        }
    }

    /// <summary>The skin that wins are working towards; none once all such skins are owned.</summary>
    public RewardSO? GetProgressSkin() =>
        _config.ProgressSkins.FirstOrDefault(skin => skin.Id == LastProgressRewardId) ?? RefreshProgressSkin();

    /// <summary>Picks another skin to work towards, and the same one only when no other is left.</summary>
    public RewardSO? RefreshProgressSkin()
    {
        // The first-priority list is tried before the wider one, and both leave out the current
        // target. With A as the target and A and B collectable, B is picked; with only A left to
        // collect, the last line gives A again.
        var pick =
            PickAnother(_config.FirstPriorityProgressSkins)
            ?? PickAnother(_config.AvailableProgressSkins)
            ?? _config.ProgressSkins.LastOrDefault(skin => skin.CanCollect);
        LastProgressRewardId = pick?.Id ?? "";
        SaveLastProgressSkin();
        return pick;
    }

    public string ValidateSkins() => _config.ValidateSkinsListWithResult();

    public void SaveLastProgressSkin() => MarkChanged(SkinHandlerChangeType.LastProgressSkin);

    public void SaveProgressSkins() => MarkChanged(SkinHandlerChangeType.ProgressSkins);

    public void SaveUsedSkin() => MarkChanged(SkinHandlerChangeType.UsedSkin);

    public void SavePurchasedSkins() => MarkChanged(SkinHandlerChangeType.PurchasedSkins);

    /// <summary>
    /// Writes only the flagged parts, then clears the flags so that the next save does not repeat
    /// them.
    /// </summary>
    public override void SaveData()
    {
        if (_changeType.HasFlag(SkinHandlerChangeType.LastProgressSkin))
            SaveStore.Save(LastProgressKey, LastProgressRewardId);
        if (_changeType.HasFlag(SkinHandlerChangeType.ProgressSkins))
            SaveStore.Save(ProgressKey, _progressSkins);
        if (_changeType.HasFlag(SkinHandlerChangeType.PurchasedSkins))
            SaveStore.Save(PurchasedKey, _purchasedSkins);
        if (_changeType.HasFlag(SkinHandlerChangeType.UsedSkin))
            SaveStore.Save(UsedKey, _usedSkin);
        _changeType = SkinHandlerChangeType.None;
    }

    /// <summary>
    /// Fills the fields without marking them, because what was just read needs no writing back. Ids
    /// are not checked here: CheckDefaultPurchased does that for the worn skin and GetProgressSkin
    /// for the target.
    /// </summary>
    public override void LoadData()
    {
        _progressSkins = SaveStore.LoadOrDefault(ProgressKey, new Dictionary<string, List<SkinProgressInfo>>());
        _purchasedSkins = SaveStore.LoadOrDefault(PurchasedKey, new List<string>());
        _usedSkin = SaveStore.LoadOrDefault(UsedKey, "");
        LastProgressRewardId = SaveStore.LoadOrDefault(LastProgressKey, "");
    }

    protected override void Initialize()
    {
        _config = GameManager.Instance.GetConfig<SkinsResourcesConfig>(Prefix);
        base.Initialize();
    }

    // Skin rewards reach their handler through its instance, which is published only now.
    protected override void PostInitialize() => CheckDefaultPurchased();

    protected virtual void SkinCollected(ISkinReward skin) => skin.SkinCollected();

    private void AddSkin(SkinValue value)
    {
        // A second grant stops here, so an unlock is not reported again while the skin stays
        // owned.
        if (HasResource(value))
            return;

        // The skin is owned before its progress is dropped, so that picking a new target works
        // from the updated list.
        _purchasedSkins.Add(value.SkinId);
        SavePurchasedSkins();
        RemoveSkinFromProgress(value.SkinId);

        // Default skins are left out of the unlock report, since CheckDefaultPurchased grants them
        // without the player doing anything.
        var isDefault = _config.DefaultSkins.Exists(skin => skin.Id == value.SkinId);
        if (!isDefault && SkinForId(value.SkinId) is SkinRewardSO<THandler> unlocked)
            ReportUnlock(unlocked, value.UnlockType);
    }

    private void ReportUnlock(SkinRewardSO<THandler> skin, string? unlockType)
    {
        var parameters = new Dictionary<string, object>
        {
            [AnalyticsKeys.Skins.SkinType] = skin.RewardType.ToLowerInvariant(),
            [AnalyticsKeys.Skins.SkinName] = skin.Id.ToLowerInvariant(),
            [AnalyticsKeys.Skins.SkinRarity] = skin.SkinRarity,
            [AnalyticsKeys.Skins.UnlockType] = string.IsNullOrEmpty(unlockType) ? UnknownUnlockType : unlockType,
        };
        SkinCollected(skin);
        AnalyticsManager.Instance.SendEvent(AnalyticsKeys.Skins.SkinUnlock, parameters, AnalyticsType.CustomEvents);
    }

    private void AddProgress(string id, SkinProgressInfo step)
    {
        var entries = _progressSkins[id] = _progressSkins.GetValueOrDefault(id) ?? [];
        // Steps of one type add up in one entry: 3 after 5 stores 8, with the other fields taken
        // from the newest step.
        var index = entries.FindIndex(entry => entry.Type == step.Type);
        if (index < 0)
            entries.Add(step);
        else
            entries[index] = step with { Value = entries[index].Value + step.Value };
        SaveProgressSkins();
    }

    private RewardSO? PickAnother(List<RewardSO> skins) =>
        skins.FindAll(skin => skin.CanCollect && skin.Id != LastProgressRewardId).GetRandomElement();

    private void MarkChanged(SkinHandlerChangeType change)
    {
        IsSaveDataChanged = true;
        _changeType |= change;
    }
}
