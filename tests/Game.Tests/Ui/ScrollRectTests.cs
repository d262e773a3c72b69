/*
 * Checks the feel of the scroll view: the stretch past its edge, the slowing of a flick, content
 * too small to scroll, and a carousel without items. Each test builds a view on a bare canvas,
 * moves it with a scripted pointer or a set velocity, and reads the content's position or speed
 * after some time. Time scale is set to zero where the motion has to go on in a paused game.
 */
using Quorvane.Content;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Ui.Scrolling;

namespace Quorvane.Game.Tests.Ui;

public sealed class ScrollRectTests
{
    /// <summary>
    /// Width and height of the view. The expected stretch is worked out from it, so another size
    /// needs another range there.
    /// </summary>
    private const float View = 500f;

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_drag_past_the_edge_stretches_like_rubber_and_springs_back_also_while_the_game_is_paused(
        float timeScale
    )
    {
        using var host = new TestHost(GameContent.Bare());
        var (scroll, content) = Build(contentWidth: 1500f);
        Time.Scale = timeScale;
        var pointer = new ScriptedPointer(host);
        var centre = ScriptedPointer.CentreOf(scroll);

        // The drag starts where the pointer has left the press's neighbourhood; from there it goes 100 more.
        pointer.Press(centre);
        pointer.MoveTo(centre + new Vector2(30f, 0f));
        // Ten moves of 10 make up the 100 units that count.
        for (var step = 1; step <= 10; step++)
            pointer.MoveTo(centre + new Vector2(30f + 10f * step, 0f));
        host.Step();
        var stretched = content.AnchoredPosition.X;
        pointer.Release();
        host.RunFor(1f);

        // 100 units past the edge of a view of 500 take the content 500 × (1 − 1 / 1.11) past it.
        Assert.InRange(stretched, 49f, 50f);
        // Zero is the resting place, because Build pins the content's left edge to that of the
        // view.
        Assert.InRange(MathF.Abs(content.AnchoredPosition.X), 0f, 0.5f);
    }

    [Fact]
    public void A_flick_slows_to_the_deceleration_rate_in_a_second_even_while_the_game_is_paused()
    {
        using var host = new TestHost(GameContent.Bare());
        // The content is long enough that a flick of 1000 units a second cannot reach its end
        // within the second, where the edge would change the speed.
        var (scroll, _) = Build(contentWidth: 100000f);
        Time.Scale = 0f;
        host.Step();

        scroll.velocity = new Vector2(-1000f, 0f);
        host.RunFor(1f);

        // Between 13 and 14 percent of the speed is left after one second, and the direction is
        // kept.
        Assert.InRange(scroll.velocity.X, -140f, -130f);
    }

    [Fact]
    public void Content_smaller_than_its_view_goes_nowhere()
    {
        using var host = new TestHost(GameContent.Bare());
        var (scroll, content) = Build(contentWidth: 300f);
        var pointer = new ScriptedPointer(host);
        var centre = ScriptedPointer.CentreOf(scroll);

        // The content is 200 narrower than the view, so there is nothing to scroll to and a drag
        // must end where it began.
        pointer.Drag(centre, centre - new Vector2(200f, 0f));
        host.RunFor(1f);

        Assert.InRange(MathF.Abs(content.AnchoredPosition.X), 0f, 0.5f);
    }

    [Fact]
    public void A_carousel_with_no_items_takes_a_flick_and_glides_nowhere()
    {
        using var host = new TestHost(GameContent.Bare());
        var (scroll, content) = Build(contentWidth: 1500f);
        var carousel = content.Object.Add(new ScrollContentController { _scroll = scroll });
        carousel.Show();
        var pointer = new ScriptedPointer(host);
        var centre = ScriptedPointer.CentreOf(scroll);

        // The content is wide enough to scroll, so the flick really moves it, and the carousel has
        // to cope with having no element to settle on.
        pointer.Drag(centre, centre - new Vector2(300f, 0f), frames: 3);
        host.RunFor(2f);

        // An index of -1 means that no element is current.
        Assert.Equal(-1, carousel.CurrentElementIndex);
    }

    /// <summary>
    /// Builds a view that scrolls sideways only and enters the scene once the scroll component is
    /// fully wired.
    /// </summary>
    private static (CustomScrollRect Scroll, RectTransform Content) Build(float contentWidth)
    {
        var canvas = Frames.RootCanvas("Scroll");
        var view = canvas.Node("View").Sized(View, View);
        // The picture is invisible but catches the pointer, which gives a press something to land
        // on anywhere in the view.
        view.Picture("Grab").Stretched().Tinted(Color.Clear).Catching();
        var content = view.Node("Content").Sized(contentWidth, View).Pivoted(new Vector2(0f, 0.5f)).At(Anchor.Left);
        var scroll = view.With(
            new CustomScrollRect
            {
                _content = content,
                _viewport = view,
                _vertical = false,
            }
        );
        canvas.Object.EnterScene();
        return (scroll, content);
    }
}
