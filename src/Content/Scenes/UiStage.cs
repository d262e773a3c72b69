using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Content.Scenes;

/// <summary>What a scene needs in order to show screens: a camera, a canvas before it and the switch for pointers.</summary>
public sealed record UiStage(Camera Camera, Canvas Canvas, PointerSystem Pointers)
{
    // Far from any level, and one world unit to a screen unit.
    private static readonly Vector3 Place = new(0, -5000, 0);

    /// <summary>A stage of a higher order is drawn over, and takes pointers before, one of a lower.</summary>
    public static UiStage Under(SceneObject root, int order)
    {
        root.Layer = Layers.IndexOf("UI");
        var camera = root.AddChild("UiCamera", Place)
            .Add(
                new Camera
                {
                    IsOrthographic = true,
                    OrthographicSize = VirtualScreen.Height / 2f,
                    FarClip = 2000,
                    Depth = order,
                    Clear = CameraClear.Depth,
                    CullingMask = LayerMask.Of("UI"),
                }
            );
        var canvas = root.AddChild<RectTransform>("Canvas")
            .Add(
                new Canvas
                {
                    Camera = camera,
                    PlaneDistance = 1000,
                    SortingOrder = order,
                }
            );
        canvas.Object.Add<PointerSurface>();
        return new UiStage(camera, canvas, root.AddChild("Pointers").Add<PointerSystem>());
    }
}
