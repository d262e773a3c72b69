/*
 * Tests a ragdoll that is driven by muscles towards a set of target transforms, and that can be
 * hit, fall, get up, die or lose limbs. The constructor assembles rig, targets, animator and
 * behaviours on a draft and then copies it into the scene, so the tests work on the copy through
 * _balance and _rig. A test strikes a muscle with Hit, lets time run, and reads the balance state,
 * the angles, or Stray, the distance between a muscle and its target.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Puppets;
using Quorvane.Engine.Tests.Physics;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Puppets;

public sealed class PuppetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the host is there when the scene is
    /// built.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly PuppetRig _rig;
    private readonly PuppetBehaviour _balance;

    public PuppetTests()
    {
        Things.Floor();
        var root = Things.Ragdoll();
        var bodies = root.GetAllInChildren<Body>();
        var targets = root.AddChild("Targets");
        var rig = root.Add<PuppetRig>();
        foreach (var body in bodies)
        {
            // The index is read before the muscle is added, so it is the place the muscle is about
            // to take in the list.
            body.Object.Add(new MuscleHitHook { Rig = rig, MuscleIndex = rig.Muscles.Count });
            // The draft stands at the origin, so a body's world position serves as the offset, and
            // a target starts exactly on its body.
            var target = targets.AddChild("Target", body.Position).Transform;
            rig.Muscles.Add(
                new Muscle
                {
                    Rigidbody = body,
                    Joint = body.Get<Joint>(),
                    Target = target,
                }
            );
        }

        // The clip is given no movement, so the animator runs while the targets stay as a test
        // turns them.
        var machine = new StateMachine();
        machine.Add("Still", AnimationClip.Loop("Still", 1));
        var balance = root.Add(
            new PuppetBehaviour { Rig = rig, Animator = targets.Add(new Animator { Machine = machine }) }
        );
        root.Add(new FallBehaviour { Balance = balance });

        // The copy's behaviour refers to the copied rig. The local rig belongs to the draft and
        // would not react to the simulation.
        _balance = balance.Copy();
        _rig = _balance.Rig;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void It_follows_its_targets_and_recovers_from_a_light_hit()
    {
        var (head, arm) = (MuscleOf("Head"), MuscleOf("LeftForearm"));
        // The bend of -80 degrees is within the elbow's limits of -125 to 0, so the joint does not
        // hinder the muscle.
        arm.Target.Rotation = Rotations.AngleAxis(-80, Vectors.Right);
        _host.RunFor(1);
        Assert.InRange(Rotations.Angle(arm.Target.Rotation, arm.Transform.Rotation), 0, 3);

        Hit(head, 8);
        _host.Step(6);
        // A tenth of a second after the hit the head must be visibly off its target, or the
        // recovery below would prove nothing.
        Assert.InRange(Rotations.Angle(head.Target.Rotation, head.Transform.Rotation), 5, 90);

        _host.RunFor(1.5f);
        Assert.Equal(BalanceState.Puppet, _balance.State);
        Assert.All(_rig.Muscles, muscle => Assert.InRange(Stray(muscle), 0, 0.03f));
    }

    [Fact]
    public void A_heavy_hit_floors_it_and_it_gets_up_where_it_lies()
    {
        var falls = 0;
        _balance.OnLoseBalance += () => falls++;

        Hit(_rig.Hips, 120);
        _host.RunUntil(() => _balance.State == BalanceState.GetUp);
        // The hips stand at 0.9, so a height of at most 0.5 shows that the puppet was really down
        // before it began to rise.
        Assert.InRange(_rig.Hips.Transform.Position.Y, 0, 0.5f);
        _host.RunUntil(() => _balance.State == BalanceState.Puppet);

        Assert.Equal(1, falls);
        // The hit drives it forward along Z. Beyond 1, the root has followed the body to where it
        // fell instead of pulling it back to the start.
        Assert.True(_rig.Transform.Position.Z > 1);
        Assert.All(_rig.Muscles, muscle => Assert.InRange(Stray(muscle), 0, 0.05f));
    }

    /// <summary>
    /// The standing height of the hips is 0.9: the frozen must keep to it within 0.05 in spite of
    /// the hit, and the dead must sink to 0.6 or lower.
    /// </summary>
    [Theory]
    [InlineData(PuppetState.Dead, 0f, 0.6f)]
    [InlineData(PuppetState.Frozen, 0.85f, 0.95f)]
    public void The_dead_collapse_and_the_frozen_stand(PuppetState state, float lowest, float highest)
    {
        _rig.State = state;
        Hit(MuscleOf("Chest"), 10);
        _host.RunFor(3);

        Assert.InRange(_rig.Hips.Transform.Position.Y, lowest, highest);
    }

    /// <summary>
    /// Sever opens the shoulder and leaves the elbow whole, Explode opens both, and Numb keeps both
    /// joined.
    /// </summary>
    [Theory]
    [InlineData(MuscleRemoveMode.Sever, false, true)]
    [InlineData(MuscleRemoveMode.Explode, false, false)]
    [InlineData(MuscleRemoveMode.Numb, true, true)]
    public void A_removed_arm_comes_apart_as_asked(MuscleRemoveMode mode, bool shoulderHolds, bool elbowHolds)
    {
        var (arm, forearm) = (MuscleOf("LeftArm"), MuscleOf("LeftForearm"));
        var lost = new List<Muscle>();
        // Both events fill one list, so a muscle reported twice, by either event, would show up as
        // an extra entry.
        _rig.OnMuscleRemoved += lost.Add;
        _rig.OnMuscleDisconnected += lost.Add;

        _rig.RemoveMuscleRecursive(arm.Joint!, mode);
        // The second removal must change nothing: the list below holds the arm and the forearm
        // once, parent first.
        _rig.RemoveMuscleRecursive(arm.Joint!, mode);
        // The push pulls the limb away, so a joint that no longer holds opens by more than 0.03
        // within the second.
        Hit(forearm, 3);
        _host.RunFor(1);

        Assert.Equal([arm, forearm], lost);
        Assert.Equal((shoulderHolds, elbowHolds), (arm.Joint!.Gap() < 0.03f, forearm.Joint!.Gap() < 0.03f));
        Assert.Equal(BalanceState.Puppet, _balance.State);
    }

    private static float Stray(Muscle muscle) => Vector3.Distance(muscle.Transform.Position, muscle.Target.Position);

    /// <summary>
    /// The impulse acts at the centre of mass, so it does not itself spin the struck body. The
    /// constructor gave all muscles the hook that this needs.
    /// </summary>
    private static void Hit(Muscle muscle, float impulse) =>
        muscle
            .Rigidbody.Require<MuscleHitHook>()
            .Hit(unpin: 1, Vectors.Forward * impulse, muscle.Rigidbody.CentreOfMass);

    /// <summary>
    /// Names are those given in Things.Ragdoll, such as "LeftForearm"; a missing or doubled name
    /// throws.
    /// </summary>
    private Muscle MuscleOf(string name) => _rig.Muscles.Single(muscle => muscle.Rigidbody.Name == name);
}
