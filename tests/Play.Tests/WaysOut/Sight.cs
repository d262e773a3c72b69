using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Drawing;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Play.Tests.WaysOut;

/// <summary>
/// Whether a player can see a control and press it: it is drawn on the screen, nothing of another screen is drawn over
/// its middle, and a press there lands on it. Otherwise it says what is in the way, and where.
/// </summary>
internal static class Sight
{
    /// <summary>Less than this is a ghost: the player cannot tell it is there.</summary>
    private const float SeenAlpha = 0.5f;

    /// <summary>None when the player can press it; otherwise why not.</summary>
    public static string? WhyNotPressable(Component control)
    {
        var centre = ScriptedPointer.CentreOf(control);
        var where = $"{PathOf(control.Transform)} at {Format(centre)}";
        if (!control.Object.IsActive)
            return $"{where} is switched off";
        if (((RectTransform)control.Transform).ScreenRect is { Width: < 1f } or { Height: < 1f })
            return $"{where} has no size";
        if (!VirtualScreen.Area.Contains(centre))
            return $"{where} lies off the screen";
        if (!IsDrawnAt(control, centre))
            return $"{where} is not drawn there";
        if (control.Get<Control>() is { IsInteractable: false })
            return $"{where} is drawn but does not take presses";
        if (DrawnOver(control, centre) is { } cover)
            return $"{where} is drawn under {PathOf(cover.Transform)}";
        if (ScriptedPointer.CanReach(control))
            return null;
        return RawPointer.GraphicAt(centre) is { } hit && !hit.Transform.IsUnder(control.Transform)
            ? $"{where}: a press there lands on {PathOf(hit.Transform)}"
            : $"{where}: a press there reaches nothing, as the UI takes no pointers";
    }

    public static string PathOf(Transform transform) =>
        transform.Parent is { } parent ? $"{PathOf(parent)}/{transform.Object.Name}" : transform.Object.Name;

    public static string Format(Vector2 point) => FormattableString.Invariant($"({point.X:0}, {point.Y:0})");

    private static bool IsDrawnAt(Component control, Vector2 centre)
    {
        foreach (var item in Runtime.Get<CanvasWalker>().Walk())
        {
            if (item.Content.Transform.IsUnder(control.Transform) && IsSeenAt(item, centre))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The foremost picture or text of another screen that is drawn over the point, in front of everything of the
    /// control. What belongs to the control's own screen covers it only by catching the press, which the hit test finds.
    /// </summary>
    private static Graphic? DrawnOver(Component control, Vector2 centre)
    {
        var screen = ScreenRoot(control.Transform);
        var items = Runtime.Get<CanvasWalker>().Walk();
        var last = -1;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Content.Transform.IsUnder(control.Transform))
                last = i;
        }
        for (var i = items.Length - 1; i > last; i--)
        {
            if (
                items[i].Content is Graphic graphic
                && !graphic.Transform.IsUnder(screen)
                && IsSeenAt(items[i], centre)
                && !IsBackdrop(graphic)
            )
                return graphic;
        }
        return null;
    }

    private static bool IsSeenAt(in CanvasItem item, Vector2 point)
    {
        if (item.Content is not Graphic graphic || !item.Style.Clip.Contains(point))
            return false;
        if (item.Style.Alpha * graphic.Color.A < SeenAlpha || !graphic.RectTransform.ContainsScreenPoint(point))
            return false;
        return graphic switch
        {
            Image image => image.Sprite is not null,
            Label label => label.Text.Length > 0,
            _ => true,
        };
    }

    /// <summary>A shade or ground over the whole screen lies behind whatever is put in front of it.</summary>
    private static bool IsBackdrop(Graphic graphic) =>
        graphic.RectTransform.ScreenRect
            is { Width: >= VirtualScreen.Width - 1f, Height: >= VirtualScreen.Height - 1f };

    /// <summary>The screen that it belongs to or, outside the screens, the canvas: a card or a panel of its own.</summary>
    private static Transform ScreenRoot(Transform transform)
    {
        Transform? canvas = null;
        for (Transform? up = transform; up is not null; up = up.Parent)
        {
            if (up.Object.Get<Game.Ui.Screens.ScreenBase>() is not null)
                return up;
            canvas ??= up.Object.Get<Canvas>() is not null ? up : null;
        }
        return canvas ?? transform;
    }
}
