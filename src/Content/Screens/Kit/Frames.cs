using Quorvane.Content.Art;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Content.Screens.Kit;

/// <summary>The roots that screens are built in.</summary>
/// <example><c>Frames.Popup&lt;RatePopup&gt;("rate.title", (popup, card) => card.Button("common.ok", Tone.Go))</c></example>
public static class Frames
{
    private static readonly Vector2 HeadingSize = new(700f, 150f);

    /// <summary>A screen's template: named after its class, as the screens manager requires, and covering the screen.</summary>
    public static Template Screen<T>(Action<T> build)
        where T : ScreenBase, new() => Piece(typeof(T).Name, root => Dress(root.Stretched(), build));

    /// <summary>A screen that stands in a scene or inside another screen, instead of being made by the screens manager.</summary>
    public static T Screen<T>(this Component parent, Action<T> build)
        where T : ScreenBase, new() => Dress(parent.Group(typeof(T).Name), build);

    /// <summary>A popup's template: a <see cref="Dialog"/> that <paramref name="build"/> fills from top to bottom.</summary>
    public static Template Popup<T>(string titleKey, Action<T, Image> build)
        where T : PopupBase, new() => Screen<T>(popup => build(popup, popup.Dialog(titleKey)));

    /// <summary>The template of a part that is copied into screens: a cell, a row, a marker.</summary>
    public static Template Piece(string name, Action<RectTransform> build) =>
        Assets.Template<RectTransform>(
            name,
            root =>
            {
                root.Layer = UiLayer;
                build(root.Transform.Rect());
            }
        );

    /// <summary>A draft of an outermost canvas that takes pointers, for a scene.</summary>
    public static Canvas RootCanvas(string name, int order = 0, Camera? camera = null)
    {
        var root = SceneObject.Draft<RectTransform>(name);
        root.Layer = UiLayer;
        root.Transform.Sized(VirtualScreen.Width, VirtualScreen.Height);
        root.Add<PointerSurface>();
        return root.Add(new Canvas { SortingOrder = order, Camera = camera });
    }

    /// <summary>A shade that fades in, and on it a headed card that pops in.</summary>
    public static Image Dialog(this ScreenBase screen, string titleKey)
    {
        screen.Shade().FadesIn();
        return screen.Card().PopsIn().Headed(titleKey);
    }

    /// <summary>Puts a title plate across the top edge of a card.</summary>
    public static Image Headed(this Image card, string titleKey, Tone? tone = null)
    {
        var plate = card.Tile("Heading", tone ?? Tone.Premium)
            .Sized(HeadingSize.X, HeadingSize.Y)
            .At(Anchor.Top)
            .OutOfLayout();
        plate.Caption(titleKey, TextStyle.Heading).Stretched(UiTheme.Gap, UiTheme.LipHeight, UiTheme.Gap, 0f);
        card.Space(UiTheme.SmallGap);
        return card;
    }

    /// <summary>A cross on the card's upper right corner. In a popup it is wired to close that.</summary>
    public static Button CloseButton(this Component card)
    {
        var button = card.IconButton("Close", Icons.Cross, Tone.Danger, size: 116f, UiSounds.Back)
            .At(Anchor.TopRight, -24f, -16f)
            .OutOfLayout();
        if (card.GetInParent<PopupBase>(includeInactive: true) is { } popup)
            popup.closeButtons = [.. popup.closeButtons, button];
        return button;
    }

    private static int UiLayer => Math.Max(0, Layers.IndexOf("UI"));

    private static T Dress<T>(RectTransform root, Action<T> build)
        where T : ScreenBase, new()
    {
        var screen = root.With(
            new T { screenCanvas = root.With(new Canvas()), raycaster = root.With(new PointerSurface()) }
        );
        build(screen);
        Entrances.CheckFades(screen);
        return screen;
    }
}
