namespace Quorvane.Engine.Scenes;

/// <summary>A text among the resources.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
