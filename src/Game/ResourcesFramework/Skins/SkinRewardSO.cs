/*
 * Holds a skin's authored data and answers questions about it by asking the handler, which keeps
 * ownership, use and progress. Steps towards unlocking go through Collect, which stores them under
 * this skin's id and may then grant the skin. Targets come from _skinGetInfos, progress from the
 * handler.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>A skin: what it is called, how it is unlocked and how it looks. Its handler knows whether it is owned.</summary>
public abstract class SkinRewardSO<THandler> : CustomizableRewardSO<THandler, SkinValue>, ISkinReward
    where THandler : SkinsResourcesHandler<THandler>, new()
{
    [Authored]
    internal SkinValue _skin = new("");

    [Authored]
    internal string _skinName = "";

    [Authored]
    internal string _skinType = "";

    [Authored]
    internal string _skinRarity = Skins.SkinRarity.Common;

    [Authored]
    internal float _weight;

    [Authored]
    internal Sprite? _inactiveSprite;

    [Authored]
    internal List<SkinProgressInfo> _skinGetInfos = [];

    public override string Id => _skin.SkinId;
    public override string Text => _skinName;
    public override string RewardType => _skinType;
    public override float RewardWeight => _weight;
    public override bool CanCollect => !Handler.HasResource(Id);
    public override SkinValue DataForAdd => _skin;

    public virtual string SkinType => _skinType;
    public abstract SkinInfo SkinInfo { get; }
    public string SkinRarity => _skinRarity;
    public Sprite? InactiveSprite => _inactiveSprite;
    public IReadOnlyList<SkinProgressInfo> SkinGetInfos => _skinGetInfos;
    /// <summary>
    /// Throws on an empty list, so a skin needs at least one condition before this is read.
    /// </summary>
    public SkinProgressInfo GetInfo => _skinGetInfos[0];
    public ISkinHandler SkinHandler => Handler;
    public bool IsDefault { get; set; }
    public bool IsUsed => Handler.UsedSkin == Id;

    /// <summary>
    /// Ownership is tested first, so a skin that is not owned reads as Locked even if the handler
    /// names it as used.
    /// </summary>
    public SkinState CurrentSkinState =>
        CanCollect ? SkinState.Locked
        : IsUsed ? SkinState.Used
        : SkinState.Unlocked;

    public string UnlockType
    {
        get => _skin.UnlockType;
        // Changes the struct in place, which works because _skin is a field and not a property.
        set => _skin.UnlockType = value;
    }

    /// <summary>
    /// Find gives the default struct for a type that is not listed, so its target is 0.
    /// </summary>
    public SkinProgressInfo GetSkinInfo(SkinGetType type) => _skinGetInfos.Find(info => info.Type == type);

    /// <summary>
    /// The copy only carries the id and type to look up; _skin keeps its own progress.
    /// </summary>
    public SkinProgressInfo GetSkinProgressInfo(SkinGetType type) =>
        Handler.GetSkinProgressInfo(_skin with { Progress = new SkinProgressInfo(type, 0) });

    public bool IsProgressCompleted(SkinGetType type) => GetSkinProgressInfo(type).Value >= GetSkinInfo(type).Value;

    public void Collect(SkinValue info, bool shouldCollectAfterComplete)
    {
        // Stored before any grant, so that DataForAdd already carries it.
        UnlockType = info.UnlockType;
        // Steps may arrive with an empty id, so this skin's own is filled in.
        Handler.AddResource(info with { SkinId = Id });
        // Checked after the step is stored: with a target of 100, a reported 80 only records it,
        // and 100 grants the skin.
        if (shouldCollectAfterComplete && IsProgressCompleted(info.Progress.Type))
            Collect();
    }

    public void ResetProgressSkin() => Handler.RemoveSkinFromProgress(Id);

    public override void Use() => Handler.Use(Id);

    public virtual void SkinCollected() { }
}
