using Quorvane.Engine.Graphics;
using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>A skin of any kind, as the shop and the weapon holders see it.</summary>
public interface ISkinReward
{
    /// <summary>Its kind; see <see cref="SkinTypes"/>.</summary>
    string SkinType { get; }

    /// <summary>How analytics will be told that it was unlocked.</summary>
    string UnlockType { get; set; }
    string Id { get; }

    /// <summary>The asset's name; <see cref="Text"/> is the one that players see.</summary>
    string Name { get; }
    string Text { get; }
    bool IsUsed { get; }
    bool IsDefault { get; set; }
    Sprite? Sprite { get; }
    Sprite? InactiveSprite { get; }

    /// <summary>Its main unlock condition, the first of <see cref="SkinGetInfos"/>.</summary>
    SkinProgressInfo GetInfo { get; }
    IReadOnlyList<SkinProgressInfo> SkinGetInfos { get; }
    SkinInfo SkinInfo { get; }
    SkinState CurrentSkinState { get; }
    ISkinHandler SkinHandler { get; }

    /// <summary>How far the player has come this way.</summary>
    SkinProgressInfo GetSkinProgressInfo(SkinGetType type);

    /// <summary>How far the player must come this way; 0 when it is not one of its conditions.</summary>
    SkinProgressInfo GetSkinInfo(SkinGetType type);

    bool IsProgressCompleted(SkinGetType type);

    /// <summary>Records a step and, if asked to, grants the skin when that completes its condition.</summary>
    void Collect(SkinValue info, bool shouldCollectAfterComplete);

    void Collect();

    void UnCollect();

    void ResetProgressSkin();

    void Use();

    /// <summary>Called by the handler when a skin that is not a default one is granted.</summary>
    void SkinCollected();
}
