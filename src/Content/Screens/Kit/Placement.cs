using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Layout;

namespace Quorvane.Content.Screens.Kit;

/// <summary>Places any piece of a screen and hands it back, so that calls chain. Y is up.</summary>
public static class Placement
{
    public static RectTransform Rect(this Component piece) => (RectTransform)piece.Transform;

    /// <summary>Puts its centre this far from a point of its parent; see <see cref="Anchor"/>.</summary>
    public static T At<T>(this T piece, Vector2 anchor, float x = 0f, float y = 0f)
        where T : Component
    {
        var rect = piece.Rect();
        var size = rect.Size;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (
            anchor,
            anchor,
            size,
            new Vector2(x, y)
        );
        return piece;
    }

    /// <summary>Puts its centre this far from its parent's.</summary>
    public static T At<T>(this T piece, float x, float y)
        where T : Component => piece.At(Anchor.Centre, x, y);

    public static T Sized<T>(this T piece, float width, float height)
        where T : Component
    {
        piece.Rect().Size = new Vector2(width, height);
        return piece;
    }

    public static T Sized<T>(this T piece, float side)
        where T : Component => piece.Sized(side, side);

    /// <summary>Covers its parent, but for an inset on every side.</summary>
    public static T Stretched<T>(this T piece, float inset = 0f)
        where T : Component => piece.Stretched(inset, inset, inset, inset);

    public static T Stretched<T>(this T piece, float left, float bottom, float right, float top)
        where T : Component
    {
        var rect = piece.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
        rect.SizeDelta = -new Vector2(left + right, bottom + top);
        rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2f;
        return piece;
    }

    /// <summary>Makes another point than its centre the one that it is placed by and grows from.</summary>
    public static T Pivoted<T>(this T piece, Vector2 pivot)
        where T : Component
    {
        piece.Rect().Pivot = pivot;
        return piece;
    }

    /// <summary>Anticlockwise.</summary>
    public static T Turned<T>(this T piece, float degrees)
        where T : Component
    {
        piece.Transform.LocalEuler = new Vector3(0f, 0f, degrees);
        return piece;
    }

    public static T Named<T>(this T piece, string name)
        where T : Component
    {
        piece.Name = name;
        return piece;
    }

    /// <summary>Starts with its object switched off.</summary>
    public static T Inactive<T>(this T piece)
        where T : Component
    {
        piece.Object.SetActive(false);
        return piece;
    }

    /// <summary>Keeps its own place in a row, column or grid: for a badge or a ground.</summary>
    public static T OutOfLayout<T>(this T piece)
        where T : Component
    {
        piece.Object.Add(new LayoutItem { IsIgnored = true });
        return piece;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Stops pointers. Nothing but controls, catchers and backdrops does so unless asked.</summary>
    public static T Catching<T>(this T graphic)
        where T : Graphic
    {
        graphic.CatchesPointers = true;
        return graphic;
    }

    /// <summary>Adds a component to the piece's object and gives the new component.</summary>
    public static T With<T>(this Component piece, T component)
        where T : Component => piece.Object.Add(component);
}
