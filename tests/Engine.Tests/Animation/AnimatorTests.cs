/*
 * Checks the animator by stepping a headless host and reading the local pose of a single child,
 * Arm. Each test fills _machine with clips, states and transitions, then calls Spawn for a figure
 * that plays it; Hold makes clips whose x offset tells which state, or which mix of states, is
 * showing. A frame of the host is 1/60 s, so Step(30) is half a second. Counter and Listener
 * record state changes, clip events and an animated number.
 */
using Quorvane.Engine.Animation;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so host and machine start fresh, and Dispose
    /// ends the host afterwards.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly StateMachine _machine = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_clip_moves_a_part_from_its_own_pose_and_never_overshoots_a_key()
    {
        // The arm rests at (0, 2, 0) and the keys are offsets from there. The x keys rise fast and
        // then flatten, where a smooth curve could swing past 1.1; the turn exceeds 180 degrees,
        // where a shortest-path rotation would go the other way. The figure has no child called
        // Missing, and that track must do no harm.
        _machine.Add(
            AnimationClip
                .Once("Kick", 1)
                .Move("Arm", (0, Vector3.Zero), (0.1f, Vector3.UnitX), (1, Vector3.UnitX * 1.1f))
                .Turn("Arm", (0, Vector3.Zero), (1, new(0, 270, 0)))
                .Move("Missing", (0, Vector3.One))
        );
        var (_, arm) = Spawn();

        for (var frame = 0; frame < 90; frame++)
        {
            _host.Step();
            Assert.InRange(arm.LocalPosition.X, 0, 1.1001f);
            // Frame 29 is the 30th step, at 0.5 s and halfway through the turn: 270 / 2 = 135.
            if (frame == 29)
                Assert.Equal(135, arm.LocalEuler.Y, 0.1f);
        }
        // The last 30 frames lie past the clip's end, so its last key must hold.
        Assert.Equal(new Vector3(1.1f, 2, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_trigger_is_used_once_and_the_fade_passes_between_the_poses()
    {
        var (rest, up) = (_machine.Add("Rest"), _machine.Add(Hold("Up", 4)));
        rest.To(up).On("Go").Fade(0.5f);
        up.To(rest).AtEnd();
        var (animator, arm) = Spawn();

        animator.SetTrigger("Go");
        animator.SetTrigger("Unknown");
        // 15 frames are 0.25 s, half of the fade, so the arm is midway between 0 and 4.
        _host.Step(15);
        Assert.Equal(2, arm.LocalPosition.X, 0.01f);

        // Up lasts 1 s and then returns to Rest. Had the trigger not been used up, Rest would have
        // left for Up again.
        _host.RunFor(1.5f);
        Assert.Equal(("Rest", 0), (animator.CurrentState().Name, arm.LocalPosition.X));
        Assert.False(animator.HasParameter(Animator.Hash("Unknown")));
    }

    /// <summary>
    /// Speeds outside 0 to 4 take the clip at the nearer end, and 3 lies halfway from 10 to 20. At
    /// speed 1 the base layer gives 5, and the upper layer's 100 at weight 0.5 makes 5 + (100 - 5)
    /// * 0.5 = 52.5.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(3, 0, 15)]
    [InlineData(9, 0, 20)]
    [InlineData(1, 0.5f, 52.5f)]
    [InlineData(1, 1, 100)]
    public void Blends_and_layers_mix_by_their_weights(float speed, float upperWeight, float expected)
    {
        _machine.AddBlend("Move", "Speed", (0, Hold("Idle", 0)), (2, Hold("Walk", 10)), (4, Hold("Run", 20)));
        _machine.AddLayer(weight: 0).Add(Hold("Guard", 100));
        var (animator, arm) = Spawn();

        animator.SetFloat("Speed", speed);
        animator.SetLayerWeight(1, upperWeight);
        _host.Step();

        Assert.Equal(expected, arm.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Copies_have_their_own_overrides_and_behaviours()
    {
        // The state is given a factory rather than one Counter, so that each copy gets its own and
        // the stories stay apart.
        var idle = _machine.Add(Hold("Idle", 1)).With(() => new Counter());
        idle.To(_machine.Add("Gone")).When("IsGone");
        var (first, firstArm) = Spawn();
        var (second, secondArm) = Spawn();

        // Replaces the clip for the first animator only; the second still plays Idle at x = 1.
        first.Overrides["Idle"] = Hold("Dance", 7);
        _host.Step();
        Assert.Equal((7, 1), (firstArm.LocalPosition.X, secondArm.LocalPosition.X));

        second.SetBool("IsGone", true);
        _host.Step();
        Assert.Equal("in", first.GetBehaviours<Counter>()[0].Story);
        Assert.Equal("in out", second.GetBehaviours<Counter>()[0].Story);
    }

    /// <summary>
    /// The run of 1.8 s passes the end of one play but not of a second. In the loop, the wrap at 1
    /// s meets both the event at 0 and the one at 1, and start is expected first.
    /// </summary>
    [Theory]
    [InlineData(false, "start middle end")]
    [InlineData(true, "start middle start end middle")]
    public void Events_are_sent_once_for_each_play(bool loops, string expected)
    {
        var clip = loops ? AnimationClip.Loop("Beat", 1) : AnimationClip.Once("Beat", 1);
        _machine.Add(clip.Event(0, "start").Event(0.5f, "middle").Event(1, "end"));
        var listener = Spawn().Animator.Object.Add<Listener>();

        _host.RunFor(1.8f);

        Assert.Equal(expected, string.Join(' ', listener.Heard));
    }

    [Fact]
    public void Disabling_keeps_pose_and_state_but_reactivating_starts_over()
    {
        _machine.Add(Hold("Idle", 1));
        _machine.Add(Hold("Up", 4));
        var (animator, arm) = Spawn();
        animator.Play("Up");
        _host.Step();

        animator.Enabled = false;
        _host.Step();
        animator.Enabled = true;
        // Read before another step runs, so this is what disabling left behind and not a pose
        // played afresh.
        Assert.Equal(("Up", 4), (animator.CurrentState().Name, arm.LocalPosition.X));

        // Deactivating the whole object does reset the animator: it begins again in Idle, the
        // first state added, with x = 1.
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        _host.Step();
        Assert.Equal(1, arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Only_a_real_time_animator_runs_while_the_game_stands(bool usesRealTime, float expected)
    {
        var level = AnimatedProperty.Number<Listener>("Level", part => part.Level, (part, value) => part.Level = value);
        // The empty path means the animator's own object, which is why the Listener is added
        // there. After 30 frames, 0.5 s of real time, the linear track from 0 to 10 stands at 5.
        _machine.Add(AnimationClip.Once("Fill", 1).Linear().Number("", level, (0, 0), (1, 10)));
        var (animator, _) = Spawn();
        var listener = animator.Object.Add<Listener>();
        animator.UsesRealTime = usesRealTime;
        Time.Scale = 0;

        _host.Step(30);

        Assert.Equal(expected, listener.Level, 0.01f);
    }

    [Fact]
    public void Playing_and_fading_allocate_nothing()
    {
        // Two short states lead to each other, so both the warm-up and the measured frames pass
        // through plays, blends, events and fades in both directions.
        var spin = _machine.Add(AnimationClip.Loop("Spin", 0.2f).Spin("Arm", new(0, 360, 0)).Event(0.1f, "tick"));
        var move = _machine.AddBlend("Move", "Speed", (-1, Hold("Back", 0)), (1, Hold("Run", 2)));
        spin.To(move).AtEnd().Fade(0.1f);
        move.To(spin).After(0.2f).Fade(0.1f);
        var (animator, _) = Spawn();
        // Lets allocations that happen only on first use take place before the count begins.
        _host.RunFor(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Advance is called directly, so the count covers the animator's work and not the host's.
        for (var frame = 0; frame < 120; frame++)
            animator.Advance(HeadlessHost.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A single key keeps the arm at one offset for the clip's 1 s. As the arm rests at x = 0, its
    /// LocalPosition.X then reads x itself.
    /// </summary>
    private static AnimationClip Hold(string name, float x) =>
        AnimationClip.Once(name, 1).Move("Arm", (0, new(x, 0, 0)));

    [Theory]
    [InlineData("parameter")]
    [InlineData("speed")]
    [InlineData("weight")]
    public void A_value_that_is_not_finite_is_refused_and_the_pose_plays_on(string what)
    {
        _machine.AddBlend("Move", "Speed", (-1, Hold("Back", 0)), (1, Hold("Run", 2)));
        var (animator, arm) = Spawn();
        animator.SetFloat("Speed", 1);
        _host.Step(5);

        if (what == "parameter")
            animator.SetFloat("Speed", float.NaN);
        else if (what == "speed")
            animator.Speed = float.PositiveInfinity;
        else
            animator.SetLayerWeight(0, float.NaN);
        _host.Step(30);

        // One report is expected although 30 frames have run since the bad value. Speed 1 must
        // still show Run: x = 2 over the resting y of 2.
        Assert.Equal(1, _host.ExpectError("not finite"));
        Assert.Equal(new Vector3(2, 2, 0), arm.LocalPosition);
    }

    /// <summary>
    /// Returns the parts of a copy and not of the draft, so each call gives a separate figure. The
    /// arm's resting y of 2 shows whether a clip adds to the pose or overwrites it.
    /// </summary>
    private (Animator Animator, Transform Arm) Spawn()
    {
        var draft = new SceneObject("Figure");
        draft.AddChild("Arm", new Vector3(0, 2, 0));
        draft.Add(new Animator { Machine = _machine });
        var copy = draft.Copy();
        return (copy.Require<Animator>(), copy.Transform.GetChild(0));
    }

    private sealed class Counter : StateBehaviour
    {
        public string Story { get; private set; } = "";

        public override void OnStateEnter(Animator animator, AnimationStateInfo state) => Story += "in";

        public override void OnStateExit(Animator animator, AnimationStateInfo state) => Story += " out";
    }

    private sealed class Listener : Component, IAnimationEventListener
    {
        public List<string> Heard { get; } = [];

        public float Level { get; set; }

        public void OnEvent(string eventKey) => Heard.Add(eventKey);
    }
}
