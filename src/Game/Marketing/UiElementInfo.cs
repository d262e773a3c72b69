namespace Quorvane.Game.Marketing;

/// <summary>Which control template stands for one kind of entry.</summary>
public sealed class UiElementInfo
{
    [Authored]
    public FeatureType Type;

    [Authored]
    public UiElementBase UiElement = null!;
}
