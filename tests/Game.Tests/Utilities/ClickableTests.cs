/*
 * Plays taps and drags with a scripted pointer against a clickable sphere in front of a camera.
 * Stage builds both and returns the controller that turns pointer input into element events; the
 * tests differ in the behaviour they hand to it. Presses are aimed at fixed points of the virtual
 * screen, so they depend on the sphere standing at its centre.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Utilities.Clickables;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Utilities;

public sealed class ClickableTests
{
    private static readonly Vector2 OnElement = VirtualScreen.Centre;
    /// <summary>
    /// Far enough to the right of the centre that a press here misses the sphere at its starting
    /// place.
    /// </summary>
    private static readonly Vector2 Beside = VirtualScreen.Centre + new Vector2(400, 0);

    [Theory]
    [InlineData(true, true, "up complete")]
    [InlineData(true, false, "up")]
    [InlineData(false, true, "miss")]
    public void A_tap_completes_only_when_it_starts_and_ends_on_the_element(bool startsOn, bool endsOn, string expected)
    {
        using var host = GameFixture.Start();
        var tap = new CommonClickableGameElementClickImplementation();
        var controller = Stage(tap);
        List<string> heard = [];
        controller.OnMissClickEvent += () => heard.Add("miss");
        // Put at the front, so that the expected text holds whichever of the up and complete
        // events is raised first.
        tap.ClickableGameElement.OnUpEvent += () => heard.Insert(0, "up");
        tap.OnComplete += () => heard.Add("complete");

        new ScriptedPointer(host).Drag(startsOn ? OnElement : Beside, endsOn ? OnElement : Beside);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_dragged_element_follows_the_pointer_and_ignores_presses_on_its_way_home()
    {
        using var game = RealGame.Start();
        var drag = new CommonClickableGameElementDragImplementation { _movingAcceleration = 20, _movingRayOffset = 10 };
        var controller = Stage(drag);
        var home = drag.Transform.Position;
        var pointer = game.Pointer;

        pointer.Press(OnElement);
        pointer.MoveTo(Beside);
        // Gives the element time to catch up with the pointer; the comparison is made on the
        // screen, to within 1 unit.
        game.RunFor(1);
        Assert.True(controller.ClickCamera!.WorldToScreenPoint(drag.Transform.Position).XY().IsEquals(Beside, 1));
        pointer.Release();

        drag.MoveTo(new ClickableGameElementMoveInfo(home, Acceleration: 5, ShouldTrackClick: false));
        // The element was dragged to this point, so the press would land on it; it is ignored
        // because the move home does not track clicks. The behaviour disables itself on arrival,
        // which is what the wait below looks for.
        pointer.Press(Beside);
        Assert.False(drag.ClickableGameElement.IsDown);
        pointer.Release();
        game.RunUntil(() => !drag.Enabled);

        pointer.Press(OnElement);
        Assert.True(drag.ClickableGameElement.IsDown);
        // The pointer is still down here, so disposing the controller has to end the press itself.
        controller.Dispose();
        Assert.True(drag.ClickableGameElement.IsUp);
    }

    private static CommonClickableGameElementsController Stage(CommonClickableGameElementImplementation behaviour)
    {
        var toy = new SceneObject("Toy") { Layer = Layers.IndexOf("Shop") };
        toy.Transform.Position = new Vector3(0, 0, 10);
        toy.Add(new SphereCollider { Radius = 1 });
        // Left unwired, as an element authored without them: each finds the other on their object.
        toy.Add(behaviour);
        toy.Add<CommonClickableGameElement>();
        // Enters the scene only when collider, behaviour and element are all on the object, so
        // that each can find the other.
        toy.EnterScene();

        var eye = SceneObject.Spawn("Eye");
        var controller = eye.Add(
            new CommonClickableGameElementsController { _clickableLayers = LayerMask.Of(toy.Layer) }
        );
        controller.Initialize();
        controller.ClickCamera = eye.Add<Camera>();
        return controller;
    }
}
