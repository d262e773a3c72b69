/*
 * Checks scene components one at a time, by spawning a few objects, changing them directly and
 * reading back transforms, activity or recorded calls. Components that work by frame or physics
 * step show their result only after host.Step or host.RunFor, so the order of change, step and
 * assertion is part of what is tested. Tests that touch the scene hold their own host, which is
 * disposed when the test ends; the colour test works on plain values and needs none. Visitor turns
 * trigger callbacks into strings, so that their order can be compared.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Game.Utilities.Behaviours;
using Quorvane.Game.Utilities.Collisions;
using Quorvane.Game.Utilities.Culling;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Objects;
using Quorvane.Game.Utilities.Rendering;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Utilities;

public sealed class BehaviourTests
{
    [Fact]
    public void A_switcher_acts_on_a_change_or_when_forced()
    {
        using var host = new TestHost();
        var (on, off) = (SceneObject.Spawn("On"), SceneObject.Spawn("Off"));
        var switcher = new ObjectsSwitcher { enabledObjects = [on], disabledObjects = [off] };
        switcher.SwitchActivity(false);
        // Switches the object on behind the switcher's back. The next call repeats false, so it
        // shows that an unforced call compares with the last requested value and not with the
        // object's real state.
        on.SetActive(true);

        switcher.SwitchActivity(false);
        Assert.True(on.IsActive);
        switcher.SwitchActivity(false, isForce: true);
        Assert.False(on.IsActive);

        // After a full switch, an unforced false has to take effect again, although false was also
        // the last plain request; the object of the disabled list must end up active.
        switcher.SwitchFullActivity(false);
        switcher.SwitchActivity(false);
        Assert.True(off.IsActive);
    }

    [Fact]
    public void A_clamper_slows_a_body_without_turning_it()
    {
        using var host = new TestHost();
        var ball = SceneObject.Spawn("Ball");
        ball.Add<SphereCollider>();
        var body = ball.Add(new Body { UsesGravity = false });
        var clamper = ball.Add(
            new RigidbodyClamper { _rigidbody = body, _clampInfos = [new(RigidbodyClamper.ClampType.Velocity, 20)] }
        );
        // This limit has to win over the 20 of the clamp info. The speed of (18, 24, 0) is 30, so
        // a limit of 10 leaves a third, (6, 8, 0), where 20 would leave (12, 16, 0).
        clamper.SetClampVelocity(10);
        body.Velocity = new Vector3(18, 24, 0);

        host.Step();

        Assert.True(body.Velocity.IsEquals(new Vector3(6, 8, 0)), $"{body.Velocity}");
    }

    [Fact]
    public void A_turner_makes_a_quarter_turn_a_second_of_game_time_and_stands_while_time_does()
    {
        using var host = GameFixture.Start();
        var turner = SceneObject.Spawn("Turner");
        // The tilt about Z makes the order of rotations matter: without it, a turn about the
        // object's own Y axis and one about the world's would end alike.
        turner.Transform.Rotation = Rotations.Euler(0, 0, 90);
        turner.Add(new RotatableObject { _rotateVector = new Vector3(0, 90, 0) });

        host.RunFor(1);
        var turned = turner.Transform.Rotation;
        Time.Scale = 0;
        host.RunFor(1);

        // At 90 degrees a second, two degrees allow for about 0.02 s of difference in the time
        // played. The second check can be exact, since no game time passes at scale 0.
        Assert.InRange(Rotations.Angle(turned, Rotations.Euler(0, 0, 90) * Rotations.Euler(0, 90, 0)), 0, 2);
        Assert.Equal(turned, turner.Transform.Rotation);
    }

    [Fact]
    public void A_sorting_order_lifts_its_object_a_thousandth_a_step()
    {
        using var host = new TestHost();
        // Built outside the scene so that the sorting component and its renderer are both set
        // before EnterScene. An order of 20 then lifts the object by 20 × 0.001 = 0.02.
        var decal = new SceneObject("Decal");
        var renderer = decal.Add<MeshRenderer>();
        decal.Add(new SortingOrder { sortingRender = 20, mesh = renderer });
        decal.EnterScene();

        Assert.Equal(0.02f, decal.Transform.LocalPosition.Y, tolerance: 1e-6f);
        Assert.Equal(20, renderer.SortingOrder);
    }

    /// <summary>
    /// 0.5000001f is a different float from 0.5f, so an exact comparison would report a change in
    /// the first row. The stored colour must then keep its old green too.
    /// </summary>
    [Theory]
    [InlineData(0.5000001f, false)]
    [InlineData(0.501f, true)]
    public void A_colour_is_set_only_when_it_changes_beyond_rounding(float green, bool changes)
    {
        var colour = new Color(1, 0.5f, 0, 1);

        Assert.Equal(changes, CustomSetPropertyUtility.SetColor(ref colour, new Color(1, green, 0, 1)));
        Assert.Equal(changes ? green : 0.5f, colour.G);
    }

    [Fact]
    public void A_disabled_notice_goes_out_once_to_those_who_asked_before()
    {
        using var host = new TestHost();
        var notifier = SceneObject.Spawn("Watched").Add<NotifyMeWhenDisabledScript>();
        var notices = 0;
        // A wrong sender adds 100, so a total of 1 proves both a single notice and the right
        // sender.
        notifier.OnDisableEvent += sender => notices += sender == notifier ? 1 : 100;

        notifier.Enabled = false;
        notifier.Enabled = true;
        notifier.Enabled = false;

        Assert.Equal(1, notices);
    }

    [Fact]
    public void An_interpolator_keeps_a_share_of_each_jump_until_its_time_is_up()
    {
        using var host = new TestHost();
        var bone = SceneObject.Spawn("Bone").Transform;
        var interpolator = bone.Object.Add(
            new TransformInterpolator { _interpolatePositionFactor = 0.2f, _targetTransforms = [bone] }
        );
        // Opens a window of 0.5 s. Inside it, a jump from 0 to 10 with factor 0.2 comes out at 0 +
        // 0.2 × 10 = 2; the later run of 0.6 s outlasts the window, so the same jump then stands
        // in full.
        interpolator.Interpolate(0.5f);

        bone.LocalPosition = new Vector3(10, 0, 0);
        host.Step();
        Assert.Equal(2, bone.LocalPosition.X, tolerance: 1e-4f);

        host.RunFor(0.6f);
        bone.LocalPosition = new Vector3(10, 0, 0);
        host.Step();
        Assert.Equal(10, bone.LocalPosition.X);
    }

    [Fact]
    public void A_dynamic_trigger_pairs_every_enter_with_one_exit()
    {
        using var host = new TestHost();
        var zone = SceneObject.Spawn("Zone");
        var trigger = zone.Add(new DynamicTrigger { _collider = zone.Add(new SphereCollider { IsTrigger = true }) });
        var walker = SceneObject.Spawn("Walker");
        walker.Add<SphereCollider>();
        walker.Add(new Body { IsKinematic = true });
        var visitor = walker.Add<Visitor>();

        // Zone and walker both stand at the origin and overlap from the start, so the empty list
        // is due to the stopped tracking and not to distance.
        trigger.StopTracking();
        host.Step(2);
        Assert.Empty(visitor.Notices);

        trigger.ResumeTracking();
        // No step lies between resuming and deactivating, yet this must still yield a full pair.
        // Reactivating over the same overlap gives the second enter, and moving the walker away
        // gives its exit.
        trigger.SetActivity(false);
        host.Step(2);
        trigger.SetActivity(true);
        host.Step(2);
        walker.Transform.Position = new Vector3(9, 0, 0);
        host.Step(2);
        Assert.Equal(["in", "out", "in", "out"], visitor.Notices);
    }

    [Fact]
    public void A_culling_group_hides_what_moves_beyond_its_band_until_disposed()
    {
        using var host = new TestHost();
        var eye = SceneObject.Spawn("Eye").Add<Camera>();
        var group = SceneObject.Spawn("Group").Add(new DynamicCustomCullingGroup { _distances = [10, 30, 60] });
        group.Initialize(eye, eye.Transform);
        var tree = SceneObject.Spawn("Tree");
        // The bounds 10, 30 and 60 make bands 0, 1 and 2, so a highest visible index of 1 shows
        // the crown up to about 30: hidden at 35 and 90, shown at 25 and 0. Only the child is
        // switched; the tree itself carries the entity and stays active.
        var entity = tree.Add(new GoCullingEntity { _go = tree.AddChild("Crown"), _maxVisibleIndex = 1 });
        group.AddData(new CullingDataInfo(tree.Transform, entity, IsDynamic: true, entity.Radius));
        bool ShowsAt(float distance)
        {
            tree.Transform.Position = new Vector3(0, 0, distance);
            host.Step(2);
            return entity._go.IsActive;
        }

        Assert.Equal([false, true, false, true], [ShowsAt(35), ShowsAt(25), ShowsAt(90), ShowsAt(0)]);
        // The last reading left the crown shown, so a group still at work would hide it at 90. The
        // second call checks that disposing twice does no harm.
        group.Dispose();
        group.Dispose();
        Assert.True(ShowsAt(90));
    }

    private sealed class Visitor : Component, IDynamicTriggerListener
    {
        public List<string> Notices { get; } = [];

        public void OnDynamicTriggerEnter(Collider other) => Notices.Add("in");

        public void OnDynamicTriggerExit(Collider other) => Notices.Add("out");
    }
}
