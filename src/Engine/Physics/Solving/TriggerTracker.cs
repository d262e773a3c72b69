/*
 * Compares the trigger overlaps of the latest detection with those of the one before and tells the
 * listeners of both colliders what changed. Detect swaps the two lists, then refills and sorts the
 * current one; Dispatch walks them side by side. Run Detect once before each Dispatch, since a
 * second Dispatch would repeat enters and exits.
 */
using Jitter2.Collision;

namespace Quorvane.Engine.Physics.Solving;

/// <summary>Finds what overlaps each trigger after a step, and tells enter from stay and exit.</summary>
internal sealed class TriggerTracker(ShapeQueries queries, CollisionFilter filter, List<Collider> triggers)
{
    private readonly Listeners _listeners = new();
    private List<ColliderPair> _before = [];
    private List<ColliderPair> _now = [];

    public void Detect()
    {
        (_before, _now) = (_now, _before);
        // After the swap this holds the pairs from two detections ago.
        _now.Clear();
        foreach (var trigger in triggers)
            Detect(trigger.Shape!);
        // Holds only moves forwards, so both lists must be in key order.
        _now.Sort(static (a, b) => a.Key.CompareTo(b.Key));
    }

    public void Dispatch()
    {
        var cursor = 0;
        foreach (var pair in _before)
        {
            if (!Holds(_now, pair, ref cursor) && pair.First.Exists() && pair.Second.Exists())
                Tell(pair, static (ITriggerExitListener listener, Collider other) => listener.OnTriggerExit(other));
        }

        cursor = 0;
        foreach (var pair in _now)
        {
            if (!Holds(_before, pair, ref cursor) && pair.IsIntact)
                Tell(pair, static (ITriggerEnterListener listener, Collider other) => listener.OnTriggerEnter(other));
            // Asked again because an enter listener may have just run; a new pair gets enter and
            // stay in one dispatch.
            if (pair.IsIntact)
                Tell(pair, static (ITriggerStayListener listener, Collider other) => listener.OnTriggerStay(other));
        }
    }

    /// <summary>Searches a sorted list onwards from the cursor.</summary>
    private static bool Holds(List<ColliderPair> pairs, ColliderPair pair, ref int cursor)
    {
        // With keys 2, 5 and 9, a search for 5 stops at index 1; a later one for 7 stops at index
        // 2 and fails.
        while (cursor < pairs.Count && pairs[cursor].Key.CompareTo(pair.Key) < 0)
            cursor++;
        return cursor < pairs.Count && pairs[cursor].Key == pair.Key;
    }

    private static bool Overlap(ColliderShape a, ColliderShape b) =>
        NarrowPhase.Overlap(
            a,
            b,
            a.RigidBody.Orientation,
            b.RigidBody.Orientation,
            a.RigidBody.Position,
            b.RigidBody.Position
        );

    private void Detect(ColliderShape trigger)
    {
        foreach (var proxy in queries.Near(trigger.WorldBoundingBox))
        {
            var other = (ColliderShape)proxy;
            // Two triggers can find each other: with serials 3 and 7, the search from 7 skips 3,
            // leaving the pair to the search from 3.
            var isFoundByOther = other.IsTrigger && other.Collider.Serial < trigger.Collider.Serial;
            if (isFoundByOther || !CollisionFilter.AreOnDifferentBodies(trigger, other))
                continue;
            if (filter.Allows(trigger.Collider, other.Collider) && Overlap(trigger, other))
                _now.Add(new ColliderPair(trigger.Collider, other.Collider));
        }
    }

    private void Tell<TListener>(ColliderPair pair, Action<TListener, Collider> tell)
        where TListener : class
    {
        _listeners.Tell(pair.First, pair.Second, tell);
        _listeners.Tell(pair.Second, pair.First, tell);
    }
}
