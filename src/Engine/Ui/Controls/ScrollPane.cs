using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Engine.Ui.Controls;

/// <summary>Slides a tall child, which hangs from its top edge, by drag and wheel. It has no inertia.</summary>
public sealed class ScrollPane : UiComponent, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 120f;

    [field: Authored]
    public RectTransform Content { get; set; } = null!;

    public void OnDrag(PointerEvent pointer) => Slide(pointer.Delta.Y);

    public void OnScroll(PointerEvent pointer) => Slide(-pointer.ScrollDelta.Y * UnitsPerNotch);

    private void Slide(float distance)
    {
        var hidden = MathF.Max(0f, Content.Size.Y - RectTransform.Size.Y);
        var position = Content.AnchoredPosition;
        Content.AnchoredPosition = position with { Y = Math.Clamp(position.Y + distance, 0f, hidden) };
    }
}
