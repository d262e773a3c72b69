using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Ui;

/// <summary>
/// Shows the graphics below it while it is enabled. The outermost canvas of a tree fills the virtual screen, one unit
/// to a screen unit; a canvas inside it is a switch for its own part.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>The camera that an outermost canvas stands before. With none, world x and y are screen x and y.</summary>
    [field: Authored]
    public Camera? Camera { get; set; }

    /// <summary>How far in front of <see cref="Camera"/> the canvas stands, in world units.</summary>
    [field: Authored]
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>Higher orders are drawn later and hit first. Counts for outermost canvases and with <see cref="OverrideSorting"/>.</summary>
    [field: Authored]
    public int SortingOrder { get; set; }

    /// <summary>Lets an inner canvas leave the sibling order, and the masks around it, for its own sorting order.</summary>
    [field: Authored]
    public bool OverrideSorting { get; set; }

    public bool IsOutermost => OutermostAt(Transform) == this;

    /// <summary>From world space to the virtual screen, with depth in screen units. For an outermost canvas.</summary>
    public Matrix4x4 WorldToScreen =>
        Transform.WorldToLocal * Matrix4x4.CreateTranslation(new Vector3(VirtualScreen.Centre, 0f));

    /// <summary>From a transform's own plane to the virtual screen.</summary>
    public static Matrix3x2 LocalToScreen(Transform transform) =>
        Flatten(
            OutermostAt(transform) is { } canvas
                ? transform.LocalToWorld * canvas.WorldToScreen
                : transform.LocalToWorld
        );

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The upright box around a rectangle that has been moved, turned and scaled.</summary>
    public static Rect BoxAround(Rect rect, Matrix3x2 matrix)
    {
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return new Rect(Vector2.Transform(rect.Centre, matrix) - reach / 2f, reach);
    }

    /// <summary>Makes an outermost canvas cover the screen.</summary>
    internal void Fit()
    {
        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = VirtualScreen.Size;
        if (!Camera.Exists())
        {
            rect.SetPose(new Vector3(VirtualScreen.Centre, 0f), Quaternion.Identity);
            return;
        }

        rect.SetPose(Camera.Transform.Position + Camera.Transform.Forward * PlaneDistance, Camera.Transform.Rotation);
        rect.LocalScale = new Vector3(2f * Camera.HalfSizeAt(PlaneDistance).Y / VirtualScreen.Height);
    }

    protected override void OnCreated() => Enlist();

    protected override void OnDestroyed() => Runtime.Get<UiSystem>().Remove(this);

    protected internal override void OnParentChanged()
    {
        if (Object.IsActive)
            Enlist();
    }

    private static Canvas? OutermostAt(Transform transform)
    {
        Canvas? outermost = null;
        for (var at = transform; at is not null; at = at.Parent)
            outermost = at.Get<Canvas>() ?? outermost;
        return outermost;
    }

    private void Enlist()
    {
        var system = Runtime.Get<UiSystem>();
        system.Remove(this);
        if (!IsOutermost)
            return;

        system.Add(this);
        Fit();
    }
}
