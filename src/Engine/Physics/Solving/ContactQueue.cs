/*
 * Turns the solver's begin-collide events into contact notices. Each SolverBody subscribes
 * Recorder to its rigid body, so Record runs inside the step, where it sets the arbiter's friction
 * and bounce and stores a note. The notes wait for Dispatch, which sorts them by pair, drops
 * repeats and broken pairs, and tells both sides through Listeners.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics.Solving;

/// <summary>Notes contacts as the solver finds them and tells the listeners once it has finished.</summary>
internal sealed class ContactQueue
{
    private readonly List<Noted> _noted = [];
    private readonly Listeners _listeners = new();

    public ContactQueue() => Recorder = Record;

    public Action<Arbiter> Recorder { get; }

    public void Dispatch()
    {
        _noted.Sort(static (a, b) => a.Pair.Key.CompareTo(b.Pair.Key));
        for (var i = 0; i < _noted.Count; i++)
        {
            // Both bodies report each contact.
            var (pair, point, normal, velocity) = _noted[i];
            // Sorting put equal keys side by side, so the previous note is enough to spot a
            // repeat. A pair also drops out when an earlier listener in this loop switched one of
            // its colliders off.
            if (i > 0 && _noted[i - 1].Pair.Key == pair.Key || !pair.IsIntact)
                continue;

            Tell(pair.First, new Contact(pair.Second, point, normal, velocity));
            Tell(pair.Second, new Contact(pair.First, point, -normal, -velocity));
        }
        _noted.Clear();
    }

    private static Collider ColliderIn(RigidBody body, in ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return ((ColliderShape)shape).Collider;
        }
        throw new InvalidOperationException("A contact names a shape that its body does not have.");
    }

    private void Tell(Collider own, Contact contact) =>
        _listeners.Tell(own, contact, static (IContactListener listener, Contact told) => listener.OnContact(told));

    // This runs before the contact is solved, so the velocities are those of the approach.
    private void Record(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (ColliderIn(arbiter.Body1, data.Key), ColliderIn(arbiter.Body2, data.Key));
        // Friction of 0.4 and 0.9 gives 0.6, and a zero on either side gives none; the bouncier
        // collider alone sets the bounce.
        data.Friction = MathF.Sqrt(first.Friction * second.Friction);
        data.Restitution = MathF.Max(first.Bounciness, second.Bounciness);

        JVector point = arbiter.Body2.Position + data.Contact0.RelativePosition2;
        JVector velocity = arbiter.Body2.Velocity - arbiter.Body1.Velocity;
        var pair = new ColliderPair(first, second);
        // The arbiter's order of bodies need not be the pair's, so side is -1 when the first
        // collider is on Body2, which flips both normal and velocity.
        var side = pair.First == first ? 1f : -1f;
        _noted.Add(new Noted(pair, point, data.Contact0.Normal * -side, velocity * side));
    }

    /// <summary>A contact as the pair's first collider sees it.</summary>
    private readonly record struct Noted(ColliderPair Pair, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
}
