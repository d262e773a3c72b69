/*
 * Checks how screen elements queue behind one another: an element asked to show holds back until
 * those in its wait list have been shown, then appears without being asked again. The tests build
 * small chains of elements, call TryShow in an awkward order and look at the canvas groups. The
 * test host supplies the clock for the element that grows.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.ControlElements;

namespace Quorvane.Game.Tests.Ui;

/// <summary>The pieces of a screen that appear one after another.</summary>
public sealed class ControlElementTests : IDisposable
{
    private readonly TestHost _host = GameFixture.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_element_waits_for_those_that_can_still_show_and_skips_the_rest()
    {
        var first = Element<ScreenControlElementBase>("First");
        var asleep = Element<ScreenControlElementBase>("Asleep");
        // An inactive element can never satisfy the wait, so the second must pass it over instead
        // of hanging on it.
        asleep.IsActive = false;
        var second = Element<ScreenControlElementBase>("Second", first, asleep);
        List<string> shown = [];
        second.OnShown += _ => shown.Add("second");

        // This early request has to be remembered, as the second gets no further call and still
        // appears once the first does.
        second.TryShow();
        Assert.False(IsVisible(second));
        first.TryShow();
        asleep.TryShow();

        Assert.Equal(["second"], shown);
        Assert.Equal((true, true, false), (IsVisible(first), IsVisible(second), IsVisible(asleep)));
    }

    [Fact]
    public void A_growing_element_is_visible_at_once_but_counts_as_shown_only_when_grown()
    {
        // It grows from 0.5 to 1 in one second. Half a second in, the scale must still be under
        // 0.99; at 1.1 seconds it has ended and the follower is let through.
        var grower = Element<TweenScaleScreenControlElement>("Grower");
        (grower._startValue, grower._endValue, grower._showDuration) = (0.5f, 1f, 1f);
        var follower = Element<ScreenControlElementBase>("Follower", grower);

        follower.TryShow();
        grower.TryShow();
        _host.RunFor(0.5f);

        Assert.True(IsVisible(grower));
        Assert.False(IsVisible(follower));
        Assert.InRange(grower.Transform.LocalScale.X, 0.5f, 0.99f);

        _host.RunFor(0.6f);
        Assert.True(IsVisible(follower));
        Assert.Equal(1f, grower.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_hidden_element_no_longer_lets_those_that_wait_for_it_through()
    {
        var first = Element<ScreenControlElementBase>("First");
        var second = Element<ScreenControlElementBase>("Second", first);
        first.TryShow();
        second.TryShow();

        // Hiding the first must also withdraw its standing as shown, otherwise the second would
        // come straight back on the next TryShow.
        first.Hide();
        second.Hide();
        second.TryShow();

        Assert.False(IsVisible(second));
        first.TryShow();
        Assert.True(IsVisible(second));
    }

    private static bool IsVisible(ScreenControlElementBase element) =>
        element._canvasGroup is { Alpha: 1f, Interactable: true };

    /// <summary>
    /// The canvas group and wait list are set in the initialiser, so they are in place before the
    /// component is added to its object.
    /// </summary>
    private static T Element<T>(string name, params ScreenControlElementBase[] waitFor)
        where T : ScreenControlElementBase, new()
    {
        var owner = SceneObject.Spawn(name);
        return owner.Add(new T { _canvasGroup = owner.Add<CanvasGroup>(), _waitElements = waitFor });
    }
}
