namespace Quorvane.Engine.Ui.Layout;

/// <summary>Measures rectangles, and lays them out ahead of the frame's own pass.</summary>
public static class UiLayout
{
    /// <summary>Lays out the rectangle and everything below it now.</summary>
    public static void Rebuild(Transform root)
    {
        var controllers = root.GetAllInChildren<LayoutController>();
        controllers.RemoveAll(controller => !controller.Enabled);
        new LayoutPass().Run(controllers);
    }

    /// <summary>What a <see cref="LayoutItem"/> on it says, else the most that any of its components asks for.</summary>
    public static float PreferredSize(RectTransform rect, LayoutAxis axis)
    {
        var size = 0f;
        foreach (var component in rect.Object.ComponentList)
        {
            if (component is LayoutItem { Enabled: true } item && item.Size.Along(axis) >= 0f)
                return item.Size.Along(axis);
            if (component is ILayoutSource source && component.Enabled)
                size = MathF.Max(size, source.PreferredSize(axis));
        }
        return size;
    }

    public static float MinSize(RectTransform rect, LayoutAxis axis)
    {
        var size = 0f;
        foreach (var component in rect.Object.ComponentList)
        {
            if (component is ILayoutSource source && component.Enabled)
                size = MathF.Max(size, source.MinSize(axis));
        }
        return size;
    }
}
