namespace Quorvane.Game.Core.Links;

/// <summary>What happens when the game is opened through a link with this key.</summary>
public abstract class DeepLinkImplementation : Asset
{
    [Authored]
    internal string _key = "";

    public string Key => _key;

    public abstract void Apply();
}
