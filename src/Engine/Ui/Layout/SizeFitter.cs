namespace Quorvane.Engine.Ui.Layout;

/// <summary>Gives its rectangle the size that its label, image or layout group prefers.</summary>
public sealed class SizeFitter : LayoutController
{
    [field: Authored]
    public bool FitsWidth { get; set; }

    [field: Authored]
    public bool FitsHeight { get; set; }

    protected internal override void FitSelf(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Horizontal ? FitsWidth : FitsHeight)
            RectTransform.SetSize(axis, UiLayout.PreferredSize(RectTransform, axis));
    }
}
