namespace Quorvane.Engine.Ui.Layout;

/// <summary>Tells the layout group above how to treat this child.</summary>
public sealed class LayoutItem : UiComponent
{
    /// <summary>Leaves it out of the group, for a background or a badge.</summary>
    [field: Authored]
    public bool IsIgnored { get; set; }

    /// <summary>Its preferred size; a negative value, the default, leaves that axis to its other components.</summary>
    [field: Authored]
    public Vector2 Size { get; set; } = new(-1f);
}
