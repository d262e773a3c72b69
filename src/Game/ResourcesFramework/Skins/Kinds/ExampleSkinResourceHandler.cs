namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>What the player owns and wears of the sample skins.</summary>
public sealed class ExampleSkinResourceHandler : SkinsResourcesHandler<ExampleSkinResourceHandler>
{
    protected override string Prefix => "example";
}
