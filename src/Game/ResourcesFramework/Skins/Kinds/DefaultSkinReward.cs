/*
 * Binds renderer looks to their handler; SkinType here ignores the authored _skinType.
 */
using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>A character's look.</summary>
public sealed class DefaultSkinReward : SkinRewardSOBase<DefaultSkinResourceHandler, RendererSkinInfo>
{
    public override string SkinType => SkinTypes.Default;
}
