/*
 * Walks the object tree below each canvas that the UI system holds, parents before children,
 * handing down a copy of the style so that siblings cannot affect one another. Each enabled
 * graphic or renderer it reaches is listed with its style, and the list is then sorted by order.
 * HitTest does the walk anew and searches the result from its end. The two lists are reused, so a
 * walk or a hit test overwrites the span that the last walk returned.
 */
using System.Runtime.InteropServices;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Engine.Ui.Drawing;

/// <summary>Lists what the run's canvases show, back to front. Drawing and hit tests both go by it.</summary>
public sealed class CanvasWalker
{
    private readonly List<CanvasItem> _items = [];
    private readonly List<(int Order, int Sequence)> _keys = [];

    /// <summary>Every canvas of the run, shown or not.</summary>
    public static ReadOnlySpan<Canvas> Canvases => Runtime.Get<UiSystem>().Canvases;

    /// <summary>The items as they are now; good until the next call.</summary>
    public ReadOnlySpan<CanvasItem> Walk()
    {
        _items.Clear();
        _keys.Clear();
        foreach (var canvas in Runtime.Get<UiSystem>().Canvases)
            Visit(canvas.Object, new CanvasStyle(canvas, canvas.SortingOrder));

        var items = CollectionsMarshal.AsSpan(_items);
        // The sequence breaks ties between equal orders, so those items stay in the order of the
        // walk. The items move along with their keys.
        CollectionsMarshal.AsSpan(_keys).Sort(items);
        return items;
    }

    /// <summary>The foremost graphic that catches a pointer at this point of the virtual screen.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        var items = Walk();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (
                items[i].Content is Graphic { CatchesPointers: true } graphic
                && Reaches(point, graphic, items[i].Style)
            )
                return graphic;
        }
        return null;
    }

    /// <summary>
    /// Alpha is not tested, so a faded graphic still counts. One that inverts the mask skips the
    /// mask's shape, but not the clip.
    /// </summary>
    private static bool Reaches(Vector2 point, Graphic graphic, in CanvasStyle style) =>
        style is { IsOnSurface: true, LetsPointersThrough: false }
        && style.Clip.Contains(point)
        && (style.Mask is null || graphic.InvertsMask || style.Mask.RectTransform.ContainsScreenPoint(point))
        && graphic.IsHitAt(point);

    private static bool TryInherit(SceneObject sceneObject, ref CanvasStyle style)
    {
        foreach (var component in sceneObject.ComponentList)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                    return false;
                // Drops the masks from above, but keeps the alpha and the pointer setting gathered
                // so far.
                case Canvas { OverrideSorting: true } canvas:
                    (style.Order, style.Clip, style.Mask) = (canvas.SortingOrder, VirtualScreen.Area, null);
                    break;
                case CanvasGroup { Enabled: true } group:
                    style.Alpha *= group.Alpha;
                    // Once a group lets pointers through, no group below it can take that back.
                    style.LetsPointersThrough |= !group.CatchesPointers;
                    break;
                case PointerSurface surface:
                    style.IsOnSurface = surface.Enabled;
                    break;
                case Control { Interactable: false, GreysWhenLocked: true }:
                    style.IsGrey = true;
                    break;
            }
        }
        return true;
    }

    private static void ApplyMasks(SceneObject sceneObject, ref CanvasStyle style)
    {
        if (sceneObject.Get<RectMask>() is { Enabled: true } rectMask)
            style.ClipTo(rectMask.RectTransform.ScreenRect);
        if (sceneObject.Get<ShapeMask>() is not { Enabled: true } || sceneObject.Get<Image>() is not { } shape)
            return;

        // A style holds one shape mask, so an outer one lives on only as its screen rectangle.
        if (style.Mask is not null)
            style.ClipTo(style.Mask.RectTransform.ScreenRect);
        style.Mask = shape;
    }

    private void Visit(SceneObject sceneObject, CanvasStyle style)
    {
        if (!sceneObject.IsActive || !TryInherit(sceneObject, ref style))
            return;

        var isHiddenMask = sceneObject.Get<ShapeMask>() is { Enabled: true, ShowsImage: false };
        foreach (var component in sceneObject.ComponentList)
        {
            if (component is not ((Graphic or Renderer) and { Enabled: true }))
                continue;
            _keys.Add((style.Order, _items.Count));
            // Alpha 0, instead of leaving the item out, keeps a hidden mask within reach of hit
            // tests.
            _items.Add(new CanvasItem(component, isHiddenMask ? style with { Alpha = 0f } : style));
        }

        // Comes after the object's own items, so a mask cuts its children and not itself.
        ApplyMasks(sceneObject, ref style);
        foreach (var child in sceneObject.Transform.Children)
            Visit(child.Object, style);
    }
}
