/*
 * Replaces a sliceable by two halves in the scene once its pieces are computed. Perform takes the
 * attachments off, makes both halves, then reconnects outside joints and hangs each attachment on
 * a half. HalfAt makes the choice for both, using the snapshot's limbs because the object may have
 * moved since the cut began.
 */
using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>Makes the two halves of a sliceable and hands over to them whatever hung on it.</summary>
internal sealed class Parting(Sliceable original, Snapshot snapshot, Sides<Piece> pieces)
{
    /// <summary>
    /// Set by Perform; the methods below need it.
    /// </summary>
    private Sides<Half> _halves;

    public SliceResult Perform()
    {
        // Attachments are moved, not copied: their pools and owners know them. A loop and not a query, whose
        // iterators over pairs would be compiled in the frame of the first cut.
        var parent = original.Transform.Parent;
        // The holder is noted before SetParent overwrites it, and the list is complete before
        // anything moves, since Attachments walks the very hierarchy being changed.
        var attachments = new List<(Transform Thing, Transform Holder)>();
        foreach (var thing in original.Attachments)
            attachments.Add((thing, thing.Parent!));
        foreach (var (thing, _) in attachments)
            thing.SetParent(parent);

        _halves = Sides.Of(side => new Half(original, snapshot, pieces, side));
        _halves.Negative.Enter(parent);
        _halves.Positive.Enter(parent);

        HandOverJoints();
        foreach (var (thing, holder) in attachments)
            HandOver(thing, holder);
        return Describe();
    }

    /// <summary>
    /// The side is chosen by the point's height over the plane. If only the other half has the
    /// limb, that half wins; if neither has it, the height decides.
    /// </summary>
    private Half HalfAt(Vector3 point, Transform holder)
    {
        var limb = snapshot.LimbOf(holder);
        var side = Sides.At(snapshot.HeightOf(point, limb));
        return _halves[side].Has(limb) || !_halves[side.Other()].Has(limb) ? _halves[side] : _halves[side.Other()];
    }

    private void HandOver(Transform thing, Transform holder)
    {
        var half = HalfAt(thing.Position, holder);
        // Without the holder's limb in the chosen half there is no counterpart to hang on, so the
        // main body takes it.
        thing.SetParent(half.Has(snapshot.LimbOf(holder)) ? half.Counterpart(holder) : half.MainBody.Transform);

        // It sits half inside the body, and would shove the halves away.
        var flesh = _halves
            .Negative.Object.GetAllInChildren<Collider>()
            .Concat(_halves.Positive.Object.GetAllInChildren<Collider>());
        // The thing is already under one half, so its own colliders turn up in the search and are
        // left out.
        foreach (var other in flesh.Where(collider => !collider.Transform.IsUnder(thing)))
            thing.GetAllInChildren<Collider>().ForEach(collider => collider.Ignore(other));
    }

    private void HandOverJoints()
    {
        foreach (var body in original.GetAllInChildren<Body>())
        {
            // Only joints outside the original that connect to its bodies. They are listed first
            // because the loop reassigns their connected body.
            foreach (var joint in body.Joints.Where(joint => !joint.Transform.IsUnder(original.Transform)).ToList())
            {
                // Joints within the new halves are not outside ones, so they keep their
                // connection.
                if (
                    joint.Transform.IsUnder(_halves.Negative.Object.Transform)
                    || joint.Transform.IsUnder(_halves.Positive.Object.Transform)
                )
                    continue;
                // The anchor is in the body's space, while HalfAt wants a world point.
                joint.ConnectedBody = HalfAt(body.Transform.TransformPoint(joint.ConnectedAnchor), body.Transform)
                    .Counterpart(body);
            }
        }
    }

    private SliceResult Describe()
    {
        // Renderers and each piece's Edges share one order, so index i joins a renderer to its cut
        // edges.
        var items = snapshot.Renderers.Select(
            (renderer, i) =>
                new SlicedMesh(
                    _halves.Negative.Counterpart(renderer),
                    pieces.Negative.Edges[i],
                    _halves.Positive.Counterpart(renderer),
                    pieces.Positive.Edges[i]
                )
        );
        return new SliceResult
        {
            NegativeObject = _halves.Negative.Object,
            PositiveObject = _halves.Positive.Object,
            NegativeBody = _halves.Negative.MainBody,
            PositiveBody = _halves.Positive.MainBody,
            MeshItems = [.. items.OrderByDescending(item => item.NegativeEdges.Sum(edge => edge.Vertices.Length))],
        };
    }
}
