/*
 * Copies components out of a template and checks where the references in the copy lead. Lamp
 * builds a root with a Switch and a child Bulb, and the Switch holds that bulb in fields of many
 * shapes, from a plain reference to a captured lambda. The tests take the template's Switch, copy
 * it and compare its fields with the bulb under the copy: what lies inside the copied object must
 * be remapped, and what lies outside stays shared. Light, which sets IsLit, shows which bulb a
 * delegate really reaches.
 */
namespace Quorvane.Engine.Tests.Scenes;

public sealed class CopyTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The body calls Assets.Template on each read, so a test that compares original and copy keeps
    /// the original in a local.
    /// </summary>
    private static Template Lamp =>
        Assets.Template(
            "Lamp",
            root =>
            {
                var bulb = root.AddChild("Bulb").Add<Bulb>();
                root.Add(
                    new Switch
                    {
                        Bulb = bulb,
                        Bulbs = [bulb],
                        BulbArray = [bulb],
                        ByName = { ["bulb"] = bulb },
                        Socket = new Socket { Holder = bulb.Transform, Watts = 60 },
                        OnFlick = [() => bulb.Light()],
                        Wire = new Fused { End = bulb.Transform, Amperes = 13 },
                        Flicked = bulb.Light,
                        Manual = Assets.Once("Manual", () => new TextAsset("Flick it.")),
                        Spare = Assets.Template("Spare", spare => spare.Add<Bulb>()).Require<Bulb>(),
                    }
                );
            }
        );

    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        var original = Lamp.Require<Switch>();

        var copy = original.Copy();
        // Lights a bulb through the copied delegate; had it kept its old target, the original's
        // bulb would be lit instead.
        copy.Flicked();

        var bulb = copy.GetInChildren<Bulb>()!;
        Assert.Same(bulb, copy.Bulb);
        Assert.Same(bulb, Assert.Single(copy.Bulbs));
        Assert.Same(bulb, Assert.Single(copy.BulbArray));
        Assert.Same(bulb, copy.ByName["bulb"]);
        Assert.Equal((bulb.Transform, 60), (copy.Socket.Holder, copy.Socket.Watts));
        Assert.Same(bulb.Transform, copy.Wire.End);
        Assert.Equal(13, Assert.IsType<Fused>(copy.Wire).Amperes);
        Assert.Equal((true, false), (bulb.IsLit, original.Bulb.IsLit));
        Assert.Same(original.Manual, copy.Manual);
        Assert.Same(original.Spare, copy.Spare);
    }

    [Fact]
    public void A_lambda_listener_of_a_copy_acts_on_the_copy()
    {
        var original = Lamp.Require<Switch>();

        var copy = original.Copy();
        Assert.Single(copy.OnFlick)();

        Assert.Equal((true, false), (copy.Bulb.IsLit, original.Bulb.IsLit));
    }

    [Fact]
    public void A_copy_of_a_live_object_starts_with_fresh_state_and_is_created_after_remapping()
    {
        var live = Lamp.Require<Switch>().Copy();
        // Lights the source first, so that a false IsLit in its copy can't be mere chance.
        live.Flicked();

        var copy = live.Copy();

        Assert.False(copy.Bulb.IsLit);
        // OnCreated stores whatever Bulb held at that moment, so this fails if the hook ran while
        // the field still pointed at the source's bulb.
        Assert.Same(copy.Bulb, copy.BulbOnCreation);
        Assert.Null(Lamp.Require<Switch>().BulbOnCreation);
    }

    private sealed class Bulb : Component
    {
        public bool IsLit { get; private set; }

        public void Light() => IsLit = true;
    }

    private class Wire
    {
        public Transform End = null!;
    }

    private struct Socket
    {
        public Transform Holder;
        public int Watts;
    }

    private sealed class Fused : Wire
    {
        public int Amperes;
    }

    private sealed class Switch : Component
    {
        [Authored]
        public Bulb Bulb = null!;

        [Authored]
        public List<Bulb> Bulbs = [];

        [Authored]
        public Bulb[] BulbArray = [];

        [Authored]
        public Dictionary<string, Bulb> ByName = [];

        [Authored]
        public Socket Socket;

        [Authored]
        public List<Action> OnFlick = [];

        [Authored]
        public Wire Wire = null!;

        [Authored]
        public Action Flicked = null!;

        [Authored]
        public TextAsset Manual = null!;

        [Authored]
        public Bulb Spare = null!;

        public Bulb? BulbOnCreation { get; private set; }

        protected override void OnCreated() => BulbOnCreation = Bulb;
    }
}
