namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>What the player owns and wears of the character looks.</summary>
public sealed class DefaultSkinResourceHandler : SkinsResourcesHandler<DefaultSkinResourceHandler>
{
    protected override string Prefix => SkinTypes.Default;
}
