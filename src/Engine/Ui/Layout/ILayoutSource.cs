namespace Quorvane.Engine.Ui.Layout;

/// <summary>A component that knows how large its rectangle should be.</summary>
public interface ILayoutSource
{
    float PreferredSize(LayoutAxis axis);

    float MinSize(LayoutAxis axis) => 0f;
}
