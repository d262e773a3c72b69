/*
 * Steps a TestHost frame by frame and checks the order of component hooks, the moment of
 * destruction, the containment of a hook's exception and the pose of a reparented child. The first
 * two read their results from a Diarist.
 */
namespace Quorvane.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var parent = SceneObject.Spawn("Parent");
        var diarist = parent.AddChild("Child").Add<Diarist>();
        _host.Step();
        Assert.Equal("created enabled first step frame late", diarist.TakeEntries());

        // The step spent inactive adds only "disabled", and coming back adds "enabled" without a
        // second "created" or "first".
        parent.SetActive(false);
        _host.Step();
        parent.SetActive(true);
        parent.Destroy();
        // Destroy leaves the child in existence until the coming step has run its hooks once more.
        Assert.True(diarist.Exists());
        _host.Step();

        Assert.Equal("disabled enabled step frame late disabled destroyed", diarist.TakeEntries());
        Assert.False(diarist.Exists());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        SceneObject
            .Spawn("Faulty")
            .Add(new Diarist { EachFrame = () => throw new InvalidOperationException("Broken") });
        var other = SceneObject.Spawn("Other").Add<Diarist>();

        _host.Step();

        Assert.Equal(1, _host.ExpectError("Broken"));
        Assert.EndsWith("frame late", other.TakeEntries());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var parent = SceneObject.Spawn("Parent").Transform;
        parent.SetPose(new Vector3(1, 2, 3), Rotations.Euler(20, 90, 0));
        parent.LocalScale = new Vector3(2);
        var child = SceneObject.Spawn("Child").Transform;
        child.SetPose(new Vector3(5, 0, 0), Rotations.Euler(0, 0, 45));
        // A point off the child's origin also moves if rotation or scale is lost; under a parent
        // of scale 2 the child's own scale must become 0.5.
        var before = child.TransformPoint(Vector3.One);

        child.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(before, child.TransformPoint(Vector3.One)), 0.001f);
    }
}
