using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>A skin whose look is of a known type.</summary>
public abstract class SkinRewardSOBase<THandler, TLook> : SkinRewardSO<THandler>
    where THandler : SkinsResourcesHandler<THandler>, new()
    where TLook : SkinInfo, new()
{
    [Authored]
    internal TLook _skinInfo = new();

    public override SkinInfo SkinInfo => _skinInfo;
    public TLook TypedSkinInfo => _skinInfo;
}
