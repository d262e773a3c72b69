/*
 * Assembles the developer menu as one template: a floating button and a settings panel under a
 * shared root, joined by a MarketingManager. Panel and FloatingButton each get a canvas from the
 * Canvas helper and return the element that the manager keeps. The rows are not built here: the
 * manager receives the empty column to put them in, the container of row templates and the
 * builder.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Marketing;

namespace Quorvane.Content.Screens.DevMenu;

/// <summary>
/// The developer menu: a floating wrench button and the panel it opens. Both have canvases of their own, outside the
/// game's canvas group, so that hiding the game's UI leaves them.
/// </summary>
public static class DevMenu
{
    private const int ButtonOrder = 900;
    /// <summary>
    /// One above the button, so the open panel covers it. The choice list of a row uses 950 and
    /// must remain higher than this.
    /// </summary>
    private const int PanelOrder = 901;
    private const float PanelHeight = 1720f;

    public static Template Template =>
        Assets.Template(
            nameof(MarketingManager),
            root =>
            {
                // Set before the canvases are made, because the Canvas helper copies the root's
                // layer to each of them.
                root.Layer = Layers.IndexOf("UI");
                var builder = root.Add<LocalMarketingBuilder>();
                var (panel, column) = Panel(root);
                root.Add(
                    new MarketingManager
                    {
                        _marketingSettingsElement = panel,
                        _elementsRoot = column,
                        _uiElementsContainer = DevMenuControls.Container,
                        _marketingMenuElement = FloatingButton(root),
                        _builder = builder,
                    }
                );
            }
        );

    /// <summary>
    /// The element sits on the button itself, while the CanvasGroup goes on the canvas around it
    /// and so spans the whole button canvas.
    /// </summary>
    private static MarketingMenuElement FloatingButton(SceneObject root)
    {
        var canvas = Canvas(root, "ButtonCanvas", ButtonOrder);
        var button = canvas.IconButton("Developer", Icons.Wrench, Tone.Premium).At(Anchor.Right, -120f, 300f);
        return button.With(
            new MarketingMenuElement
            {
                _canvas = canvas,
                _canvasGroup = canvas.With(new CanvasGroup()),
                _rectTransform = button.Rect(),
                _button = button,
            }
        );
    }

    private static (MarketingSettingsElement Panel, Transform Column) Panel(SceneObject root)
    {
        var canvas = Canvas(root, "PanelCanvas", PanelOrder);
        canvas.Shade();
        var panel = canvas.ClearOfBanner("Room").Panel("Panel").Sized(UiTheme.CardWidth + 80f, PanelHeight).Catching();
        panel.Caption("dev.title", TextStyle.Title).At(Anchor.Top, 0f, -110f);
        var close = panel
            .IconButton("Close", Icons.Cross, Tone.Danger, size: 116f, UiSounds.Back)
            .At(Anchor.TopRight, -24f, -16f);

        // Pivoted at its top, the column grows downwards as rows are added. It starts 220 below
        // the panel's top edge, which leaves 1720 - 220 = 1500 units for the rows and their gaps.
        var column = panel.Column("Entries", UiTheme.SmallGap).Pivoted(Anchor.Top).At(Anchor.Top, 0f, -220f);
        return (canvas.With(new MarketingSettingsElement { _canvas = canvas, _closeButton = close }), column.Transform);
    }

    private static Canvas Canvas(SceneObject root, string name, int order)
    {
        var holder = root.AddChild<RectTransform>(name);
        holder.Layer = root.Layer;
        // These canvases are not inside a screen that would size them, so each takes the full
        // virtual screen; the anchors of the button and panel are measured from its edges.
        holder.Transform.Rect().Sized(VirtualScreen.Width, VirtualScreen.Height);
        holder.Add<PointerSurface>();
        return holder.Add(new Canvas { SortingOrder = order });
    }
}
