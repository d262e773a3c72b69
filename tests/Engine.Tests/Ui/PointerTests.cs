/*
 * Plays a scripted pointer against squares on a full-screen canvas and compares the notices they
 * write. `Piece` builds each square with an image to catch the pointer and, if asked, a listener
 * that writes to the shared `_heard` list. As all listeners share that list, its order is the
 * order of delivery across objects. The constructor must put the canvas in the scene before a test
 * adds pieces to it.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Engine.Tests.Ui;

/// <summary>What pointers reach on a canvas, and in which order they hear of it.</summary>
public sealed class PointerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];
    private readonly ScriptedPointer _pointer;
    private readonly RectTransform _canvas;

    public PointerTests()
    {
        _pointer = new ScriptedPointer(_host);
        // The canvas is put together as a draft and enters the scene only when its surface and
        // size are set.
        var root = SceneObject.Draft<RectTransform>("Canvas");
        root.Add<Canvas>();
        root.Add<PointerSurface>();
        _canvas = (RectTransform)root.Transform;
        _canvas.SizeDelta = VirtualScreen.Size;
        root.EnterScene();
    }

    /// <summary>
    /// The ways a test alters the front piece, or the layer that holds it, before clicking where it
    /// covers the back one.
    /// </summary>
    public enum Change
    {
        None,
        Transparent,
        Disabled,
        NotCatching,
        Inactive,
        CanvasOff,
        GroupLocked,
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_bubbles_up_to_the_nearest_listener_and_a_release_on_it_clicks()
    {
        var button = Piece("Button", _canvas, 300f);
        // Without a listener of its own, the face still catches the pointer, and the press climbs
        // to the button.
        var face = Piece("Face", button.Transform, 200f, listens: false);

        _pointer.Click(face);

        Assert.Equal(["Button down", "Button up", "Button click"], _heard);
    }

    [Fact]
    public void A_press_that_leaves_its_object_ends_there_without_a_click()
    {
        var left = Piece("Left", _canvas, 200f, x: -300f);
        Piece("Right", _canvas, 200f, x: 300f, drags: false);

        _pointer.Press(ScriptedPointer.CentreOf(left));
        // From x = -300 to x = 300, the centre of the right piece. The release happens over that
        // piece, yet the left one hears it, and the right one hears nothing.
        _pointer.MoveTo(ScriptedPointer.CentreOf(left) + new Vector2(600f, 0f));
        _pointer.Release();

        Assert.Equal(["Left down", "Left up"], _heard);
    }

    [Theory]
    [InlineData(5f, new[] { "Button down", "Button up", "Button click" })]
    [InlineData(200f, new[] { "Button down", "Button up", "Pane begin", "Pane drag", "Pane end" })]
    public void Dragging_the_pane_past_the_threshold_takes_the_click_from_the_button(float distance, string[] expected)
    {
        // The pane has a click handler too but does not note clicks. The button lies nearer to the
        // pointer, so it gets the press, while the drag climbs on to the pane.
        var pane = Piece("Pane", _canvas, 900f, drags: true, clicks: false);
        var button = Piece("Button", pane.Transform, 300f);

        var start = ScriptedPointer.CentreOf(button);
        // A move of 5 stays under the drag threshold and still clicks. A move of 200 passes it, so
        // the button hears its release before the pane's drag begins.
        _pointer.Drag(start, start + new Vector2(0f, distance), frames: 1);

        // The notice of a possible drag comes even when none follows, so it is left out of the
        // comparison.
        Assert.Equal(expected, _heard.Where(notice => notice != "Pane potential"));
    }

    [Fact]
    public void An_object_dragged_itself_is_clicked_before_its_drag_ends()
    {
        var knob = Piece("Knob", _canvas, 900f, drags: true);

        var start = ScriptedPointer.CentreOf(knob);
        // A move of 100 from the centre stays within the knob's half width of 450. Press and drag
        // belong to the same object, so the drag does not cancel the click.
        _pointer.Drag(start, start + new Vector2(100f, 0f), frames: 1);

        Assert.Equal(
            ["Knob down", "Knob potential", "Knob begin", "Knob drag", "Knob up", "Knob click", "Knob end"],
            _heard
        );
    }

    [Theory]
    [InlineData(Change.None, "Front")]
    [InlineData(Change.Transparent, "Front")]
    [InlineData(Change.GroupLocked, "Front")]
    [InlineData(Change.Disabled, "Back")]
    [InlineData(Change.NotCatching, "Back")]
    [InlineData(Change.Inactive, "Back")]
    [InlineData(Change.CanvasOff, "Back")]
    public void What_is_drawn_in_front_takes_the_pointer_unless_it_cannot_be_hit(Change change, string hit)
    {
        var back = Piece("Back", _canvas, 600f);
        // The layer has a canvas of its own, so `CanvasOff` can switch off the front piece and
        // leave the back one working.
        var layer = _canvas.Object.AddChild<RectTransform>("Layer");
        ((RectTransform)layer.Transform).SizeDelta = VirtualScreen.Size;
        var canvas = layer.Add<Canvas>();
        var front = Piece("Front", layer.Transform, 300f);
        switch (change)
        {
            case Change.Transparent:
                front.Color = Color.Clear;
                break;
            case Change.GroupLocked:
                // Even invisible and locked, the group still stops the pointer, and the click goes
                // to the front piece.
                layer.Add(new CanvasGroup { Interactable = false, Alpha = 0f });
                break;
            case Change.Disabled:
                front.Enabled = false;
                break;
            case Change.NotCatching:
                front.CatchesPointers = false;
                break;
            case Change.Inactive:
                front.Object.SetActive(false);
                break;
            case Change.CanvasOff:
                canvas.Enabled = false;
                break;
        }

        // `Piece` ran its frame before the change was made, so another is needed for it to take
        // effect.
        _host.Step();
        // Both pieces are centred on the canvas, so a click aimed at the back one lands on the
        // front one wherever that can be hit.
        _pointer.Click(back);

        Assert.Equal($"{hit} click", _heard[^1]);
    }

    [Fact]
    public void The_later_sibling_is_in_front()
    {
        var first = Piece("First", _canvas, 300f);
        Piece("Second", _canvas, 300f);
        // The two squares cover each other exactly, so a click aimed at the first reaches
        // whichever sibling comes last.
        _pointer.Click(first);
        first.Transform.SetAsLastSibling();
        _pointer.Click(first);

        Assert.Equal(["Second click", "First click"], _heard.Where(notice => notice.EndsWith("click")));
    }

    /// <summary>A square that catches pointers at this offset from its parent's centre, and says what it hears.</summary>
    private Image Piece(
        string name,
        Transform parent,
        float size,
        float x = 0f,
        bool listens = true,
        bool drags = false,
        bool clicks = true
    )
    {
        var piece = parent.Object.AddChild<RectTransform>(name);
        var rect = (RectTransform)piece.Transform;
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(size), new Vector2(x, 0f));
        var image = piece.Add(new Image { CatchesPointers = true });
        // `drags` and `clicks` matter only if the piece listens; a silent piece has just its
        // image.
        if (listens)
            piece.Add(drags ? new Dragged(_heard, clicks) : new Listener(_heard, clicks));
        // A frame has to pass before the new piece is laid out and a pointer can be aimed at it.
        _host.Step();
        return image;
    }

    private class Listener(List<string> heard, bool clicks)
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler
    {
        protected List<string> Heard => heard;

        public void OnPointerDown(PointerEvent pointer) => Heard.Add($"{Name} down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add($"{Name} up");

        public void OnPointerClick(PointerEvent pointer)
        {
            // With `clicks` false the handler still exists and receives the click; it only leaves
            // no note.
            if (clicks)
                Heard.Add($"{Name} click");
        }
    }

    /// <summary>
    /// Adds the drag notices to the press notices it inherits, so one object can show how the two
    /// interleave.
    /// </summary>
    private sealed class Dragged(List<string> heard, bool clicks) : Listener(heard, clicks), IDragHandler
    {
        public void OnPotentialDrag(PointerEvent pointer) => Heard.Add($"{Name} potential");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add($"{Name} begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add($"{Name} drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add($"{Name} end");
    }
}
