using Quorvane.Content.Art;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Fitting;

namespace Quorvane.Content.Screens.Kit;

/// <summary>The pictures that screens are made of. Each call adds a last child, in the middle of its parent.</summary>
public static class Pieces
{
    private const float BarEdge = 7f;

    /// <summary>An empty rectangle that covers its parent, to gather pieces in.</summary>
    public static RectTransform Group(this Component parent, string name) => parent.Node(name).Stretched();

    /// <summary>
    /// A group over the whole screen that gives up the ad banner's strip while the banner shows: what stands on its
    /// foot rises above the banner, and what stands in its middle rises by half the banner. Its parent covers the screen.
    /// </summary>
    public static RectTransform ClearOfBanner(this Component parent, string name = "ClearOfBanner")
    {
        var room = parent.Group(name);
        room.With(
            new AutoResizeRectUiController
            {
                _rectTransform = room,
                _rectType = AutoResizeRectUiController.ResizeRectType.Banner,
            }
        );
        return room;
    }

    /// <summary>An empty rectangle.</summary>
    public static RectTransform Node(this Component parent, string name) =>
        parent.Object.AddChild<RectTransform>(name).Transform.Rect();

    /// <summary>A sprite stretched over its rectangle; with none, a plain rectangle.</summary>
    public static Image Picture(this Component parent, string name, Sprite? sprite = null) =>
        parent.Node(name).With(new Image { Sprite = sprite });

    /// <summary>A sprite that keeps its proportions in a square.</summary>
    public static Image Icon(this Component parent, Sprite? sprite, float size = 100f) =>
        parent.Node("Icon").Sized(size).With(new Image { Sprite = sprite, KeepsAspect = true });

    /// <summary>A rounded plate with a lip and a shadow.</summary>
    public static Image Panel(this Component parent, string name, Tone? tone = null) =>
        parent.Picture(name, Plates.Panel(tone ?? Tone.Panel));

    /// <summary>A smaller, shinier plate: a cell, a tag or a heading.</summary>
    public static Image Tile(this Component parent, string name, Tone tone) =>
        parent.Picture(name, Plates.Button(tone));

    /// <summary>A dark, see-through rounded area: sunk into a panel, or the ground of a counter.</summary>
    public static Image Well(this Component parent, string name) =>
        parent.Picture(name, Plates.Flat()).Tinted(UiTheme.Well);

    /// <summary>Dims everything behind it and stops pointers.</summary>
    public static Image Shade(this Component parent) =>
        parent.Picture("Shade").Stretched().Tinted(UiTheme.Shade).Catching();

    /// <summary>The opaque ground of a screen that hides the game. It stops pointers.</summary>
    public static Image Ground(this Component parent) =>
        parent.Picture("Ground", Plates.Wash(UiTheme.SkyTop, UiTheme.SkyBottom)).Stretched().Catching();

    /// <summary>Unseen, covers its parent and takes the pointers that nothing in front of it does. Add it before the buttons.</summary>
    public static Image Catcher(this Component parent, string name = "Catcher") =>
        parent.Picture(name).Stretched().Tinted(Color.Clear).Catching();

    /// <summary>A red dot with an exclamation mark on its parent's upper right corner.</summary>
    public static Image Badge(this Component parent)
    {
        var badge = parent
            .Icon(Ornaments.Disc, 64f)
            .Named("Badge")
            .Tinted(UiTheme.Ink)
            .At(Anchor.TopRight, -12f, -12f)
            .OutOfLayout();
        badge.Icon(Ornaments.Disc).Stretched(5f).Tinted(Tone.Danger.Face);
        badge.Icon(Icons.Exclamation).Stretched(12f);
        return badge;
    }

    /// <summary>A bar that fills to the right. Place its track, and drive its fill's amount.</summary>
    public static (Image Track, Image Fill) Bar(
        this Component parent,
        string name,
        Tone tone,
        float width,
        float height = 56f
    )
    {
        var track = parent.Picture(name, Plates.Flat()).Sized(width, height).Tinted(UiTheme.Ink);
        track.Picture("Groove", Plates.Flat()).Stretched(BarEdge).Tinted(Tone.Panel.Lip);
        var fill = track.Picture("Fill", Plates.Filling(tone)).Stretched(BarEdge);
        (fill.Fill, fill.FillAmount) = (ImageFill.Rightward, 0f);
        return (track, fill);
    }
}
