/*
 * Checks tweens and sequences against a host that runs frames on demand. Tests register tweens on
 * `_value` through `To`, let the host run for a set time, then compare the value or the callbacks
 * heard. Nothing moves until the host runs, so values set after creation still count.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private float _value;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_starts_from_what_it_finds_and_ends_through_its_curve()
    {
        To(10, 0.5f).SetDelay(0.2f).SetEase(Curve.Arc);
        // Set after creation, yet it is the start: the value is read when the tween first moves.
        // At 0.45 s the tween is 0.25 s into its 0.5 s, the top of the arc, and the arc then
        // returns to 4.
        _value = 4;

        _host.RunFor(0.45f);
        Assert.Equal(10, _value, 0.1f);
        _host.RunFor(1);
        Assert.Equal(4, _value, 0.001f);
    }

    [Fact]
    public void Tweens_ease_out_by_default_update_in_creation_order_and_run_on_inactive_objects()
    {
        var sleeper = SceneObject.Spawn("Sleeper");
        sleeper.SetActive(false);
        var asleep = 0f;
        Tween.Between(0, 1, 1, value => asleep = value).SetTarget(sleeper);
        To(1, 1);
        To(10, 1);

        // Halfway, the default ease gives 1 - 0.5 * 0.5 = 0.75, so a run from about 0 to 10 stands
        // near 7.5.
        _host.RunFor(0.5f);

        // The later tween starts from what the earlier one wrote in the same frame.
        Assert.Equal(0.75f, asleep, 0.001f);
        Assert.Equal(7.5f, _value, 0.02f);
    }

    [Fact]
    public void Nested_sequences_run_in_order_on_the_outer_clock()
    {
        Time.Scale = 0;
        List<float> seen = [];
        var inner = new Sequence().Append(To(2, 0.1f)).AppendCallback(() => seen.Add(_value));
        new Sequence()
            .Append(To(1, 0))
            .AppendCallback(() => seen.Add(_value))
            .Append(inner)
            .Append(To(3, 0.1f).SetDelay(0.1f))
            .SetUnscaled()
            .OnComplete(() => seen.Add(_value));
        Assert.Empty(seen);

        // One frame of 1 s covers all 0.3 s of steps and delay, so each callback must see its own
        // step's end value.
        _host.Step(1, frameTime: 1);

        Assert.Equal([1, 2, 3], seen);
    }

    [Fact]
    public void A_tween_ends_quietly_with_its_target_and_may_be_killed_by_another()
    {
        var target = SceneObject.Spawn("Target");
        var calls = 0;
        To(1, 0.2f).SetTarget(target).OnComplete(() => calls++);
        Tween? later = null;
        // Both tweens would finish in the same frame; the kill comes first because this one was
        // created first.
        To(1, 0.2f).OnComplete(() => later!.Kill());
        later = To(1, 0.2f).OnComplete(() => calls++);

        target.Destroy();
        _host.RunFor(1);

        Assert.Equal(0, calls);
    }

    private Tween To(float end, float seconds) => Tween.To(() => _value, value => _value = value, end, seconds);
}
