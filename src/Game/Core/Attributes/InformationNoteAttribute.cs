namespace Quorvane.Game.Core.Attributes;

/// <summary>A note for whoever fills the field in, shown in the given colour.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InformationNoteAttribute(string text, float red = 1, float green = 1, float blue = 1) : Attribute
{
    public string Text { get; } = text;

    /// <summary>Always opaque.</summary>
    public Color Color { get; } = new(red, green, blue);
}
