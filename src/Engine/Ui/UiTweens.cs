/*
 * Builds tweens from a getter, a setter, an end value and a duration, and sets the changed
 * component as the target.
 */
using Quorvane.Engine.Tweens;

namespace Quorvane.Engine.Ui;

/// <summary>Tweens of UI values, each with the component that it changes as its target.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration).SetTarget(group);

    /// <summary>
    /// The setter reads the colour anew at each step and replaces its alpha alone, so changes made
    /// elsewhere to red, green or blue survive. TweenColor writes all of the colour, alpha
    /// included, so the two compete on one graphic.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween
            .To(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), end, duration)
            .SetTarget(graphic);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).SetTarget(graphic);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, duration).SetTarget(image);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 end, float duration) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration).SetTarget(rect);
}
