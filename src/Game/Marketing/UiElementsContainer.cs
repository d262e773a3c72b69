namespace Quorvane.Game.Marketing;

/// <summary>The control template of each kind of menu entry.</summary>
public sealed class UiElementsContainer : Asset
{
    [Authored]
    internal List<UiElementInfo> _elementInfos = [];

    /// <summary>The template of the first record of that kind; none when no record has it.</summary>
    public UiElementBase? ElementByType(FeatureType type) => _elementInfos.Find(info => info.Type == type)?.UiElement;
}
