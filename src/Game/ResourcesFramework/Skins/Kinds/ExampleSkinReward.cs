using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>A sample skin, as a pattern for a new kind.</summary>
public sealed class ExampleSkinReward : SkinRewardSOBase<ExampleSkinResourceHandler, RendererSkinInfo>
{
    public override string SkinType => SkinTypes.Default;
}
