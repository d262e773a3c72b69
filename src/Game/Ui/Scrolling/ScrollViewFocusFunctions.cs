/*
 * Works out the normalised scroll position that puts a point of the content at the view's centre,
 * then goes there at once or by easing. The item overload turns the item's centre into a point of
 * the content and hands it to the point overload. FocusOnItemRoutine fixes its target when it is
 * called, so an item that moves during the glide is not followed.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Ui.Scrolling;

/// <summary>Finds the scroll position that centres an item, and goes there.</summary>
public static class ScrollViewFocusFunctions
{
    public static Vector2 CalculateFocusedScrollPosition(this CustomScrollRect scroll, RectTransform item)
    {
        var centre = scroll.content.InverseTransformPoint(item.TransformPoint(new Vector3(item.Rect.Centre, 0f)));
        return scroll.CalculateFocusedScrollPosition(centre.XY() - scroll.content.Rect.Min);
    }

    /// <summary>The point is measured from the content's lower left corner.</summary>
    public static Vector2 CalculateFocusedScrollPosition(this CustomScrollRect scroll, Vector2 focusPoint)
    {
        var scale = scroll.content.LocalScale.XY();
        // The content's parent serves as the view, so it has to be a RectTransform.
        var view = ((RectTransform)scroll.content.Parent!).Size;
        var travel = scroll.content.Size * scale - view;
        // Content 1000 wide at scale 1 in a view of 400 can travel 600: a point at 500 gives (500
        // - 200) / 600 = 0.5, and one at 100 gives about -0.17, clamped to 0 below.
        var centred = (focusPoint * scale - view / 2f) / travel;
        var position = scroll.normalizedPosition;
        // An axis that is off or has no travel keeps its present position, which also discards a
        // division by zero.
        return new Vector2(
            scroll.horizontal && travel.X > 0f ? Scalar.Clamp01(centred.X) : position.X,
            scroll.vertical && travel.Y > 0f ? Scalar.Clamp01(centred.Y) : position.Y
        );
    }

    public static void FocusOnItem(this CustomScrollRect scroll, RectTransform item) =>
        scroll.normalizedPosition = scroll.CalculateFocusedScrollPosition(item);

    /// <summary>Glides there in 1 / <paramref name="speed"/> real seconds.</summary>
    public static IEnumerator<Wait> FocusOnItemRoutine(this CustomScrollRect scroll, RectTransform item, float speed) =>
        scroll.LerpToScrollPositionRoutine(scroll.CalculateFocusedScrollPosition(item), speed);

    public static IEnumerator<Wait> LerpToScrollPositionRoutine(
        this CustomScrollRect scroll,
        Vector2 target,
        float speed
    )
    {
        var start = scroll.normalizedPosition;
        // Speed must be above zero for the loop to end.
        for (var t = 0f; t < 1f; t += speed * Time.RealDelta)
        {
            scroll.normalizedPosition = Vector2.Lerp(start, target, Ease.OutQuad.Evaluate(t));
            yield return Wait.NextFrame;
        }

        // The loop ends before easing at t = 1, so the exact target is set here.
        scroll.normalizedPosition = target;
    }
}
