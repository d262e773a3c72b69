/*
 * Makes the object for one side of a cut. The constructor copies the whole sliceable as a draft,
 * pairs every original component with its copy, then trims renderers, joints and limbs in that
 * order. Decisions are read from the originals and the snapshot, and changes are made to the
 * copies, which Counterpart finds. Has tells whether a limb belongs here, and the trimming of
 * joints and of limbs both rest on it. Enter comes last and reads speeds from the original bodies,
 * so these must still exist then.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>A copy of a sliceable, trimmed to one side of a cut.</summary>
internal sealed class Half
{
    /// <summary>Metres, at scale 1. A joint holds while its pivot is no farther than this beyond the cut.</summary>
    private const float JointReach = 0.06f;

    /// <summary>A scrap that is much lighter than the limb it hangs on makes their joint shake.</summary>
    private const float LeastMassShare = 0.3f;

    private readonly Snapshot _snapshot;
    private readonly Side _side;
    private readonly Sides<Piece> _pieces;
    /// <summary>
    /// From original to copy. Trimming destroys copies but leaves their entries, which is why
    /// Counterpart checks that the copy still exists.
    /// </summary>
    private readonly Dictionary<Component, Component> _copies;

    public Half(Sliceable original, Snapshot snapshot, Sides<Piece> pieces, Side side)
    {
        (_snapshot, _pieces, _side) = (snapshot, pieces, side);
        Object = original.Object.CopyAsDraft();
        Object.Name = original.Name;
        // Pairs by position, so both trees must list their components in the same order. This has
        // to happen before any trimming, or the pairs would shift.
        _copies = original
            .GetAllInChildren<Component>(includeInactive: true)
            .Zip(Object.GetAllInChildren<Component>(includeInactive: true))
            .ToDictionary();

        TrimRenderers(original.CapMaterial);
        TrimJoints(original);
        TrimLimbs(original);
    }

    public SceneObject Object { get; }

    /// <summary>The heaviest of its bodies.</summary>
    public Body MainBody => Object.GetAllInChildren<Body>(includeInactive: true).MaxBy(body => body.Mass)!;

    private Piece Piece => _pieces[_side];

    /// <summary>What stands for one of the original's components here, unless it was trimmed away.</summary>
    public T? Counterpart<T>(T original)
        where T : Component => (T?)_copies.GetValueOrDefault(original).IfExists();

    /// <summary>Whether any of the limb is on this side.</summary>
    public bool Has(int limb)
    {
        if (Piece.Hulls.ContainsKey(limb))
            return true;

        // A bare body matters only as a link in a chain.
        var root = _snapshot.Limbs[limb].Root;
        // With a hull only on the other side, the limb is gone from here. With no hull on either,
        // it needs a joint, and the side on which its root lies decides.
        return !_pieces[_side.Other()].Hulls.ContainsKey(limb)
            && root.Get<Joint>() is not null
            && Sides.At(_snapshot.HeightOf(root.Position, limb)) == _side;
    }

    /// <summary>Puts it beside the original, which starts its hooks, and gives each body the speed it had there.</summary>
    public void Enter(Transform? parent)
    {
        if (parent is null)
            Object.EnterScene();
        else
            Object.Transform.SetParent(parent, keepWorldPose: false);

        foreach (var limb in _snapshot.Limbs)
        {
            if (limb.Body is not { } before || Counterpart(before) is not { } body)
                continue;
            // Taken at this half's own centre of mass, so a spinning original throws its halves
            // apart: at 2 rad/s, a centre 0.5 m off the axis gains 1 m/s.
            body.Velocity = before.VelocityAt(body.CentreOfMass);
            body.AngularVelocity = before.AngularVelocity;
        }
    }

    /// <summary>
    /// The volume of the bounding box, not of the hull. Growing the box keeps a flat hull above
    /// zero, so the share worked out in Keep never divides by zero.
    /// </summary>
    private static float Bulk(Vector3[] hull) =>
        Bounds.Of(hull).Grown(0.001f).Size is var size ? size.X * size.Y * size.Z : 0;

    private void TrimRenderers(Material? capMaterial)
    {
        for (var i = 0; i < _snapshot.Renderers.Count; i++)
        {
            // The index i also picks the mesh in Piece.Meshes, so a skipped renderer must still
            // use up its number.
            if (Counterpart(_snapshot.Renderers[i]) is not { } renderer)
                continue;

            var mesh = Piece.Meshes[i];
            (renderer as MeshRenderer)?.Mesh = mesh;
            (renderer as SkinnedMeshRenderer)?.Mesh = mesh;
            if (mesh is null)
                renderer.Enabled = false;
            else if (capMaterial is not null)
                renderer.SharedMaterials = WithCap(renderer.SharedMaterials, mesh, capMaterial);
        }
    }

    /// <summary>
    /// The last submesh gets the cap. The others keep their material by index, and the last one
    /// repeats if there are too few: two materials on four submeshes give first, second, second,
    /// cap.
    /// </summary>
    private static Material[] WithCap(Material[] materials, Mesh mesh, Material cap) =>
        [
            .. Enumerable.Range(0, mesh.Submeshes.Length - 1).Select(i => materials[Math.Min(i, materials.Length - 1)]),
            cap,
        ];

    private void TrimJoints(Sliceable original)
    {
        foreach (var joint in original.GetAllInChildren<Joint>(includeInactive: true))
        {
            if (!Holds(joint, original.Transform))
                Counterpart(joint)!.DestroyNow();
        }
    }

    private bool Holds(Joint joint, Transform root)
    {
        // A joint with no connected body, or on a limb that isn't here, is dropped at once.
        var limb = _snapshot.LimbOf(joint.Transform);
        if (joint.ConnectedBody is not { } connected || !Has(limb))
            return false;

        // The side's sign turns the height so that positive means into this half, whichever half
        // it is.
        var height = _snapshot.HeightOf(joint.Transform.TransformPoint(joint.Anchor), limb) * _side.Sign();
        // A joint to something outside the sliceable stays where its pivot is, or with the limb if
        // the other side has no hull of it.
        if (!connected.Transform.IsUnder(root))
            return height >= 0 || !_pieces[_side.Other()].Hulls.ContainsKey(limb);

        var other = _snapshot.LimbOf(connected.Transform);
        // Between two limbs of the sliceable the pivot may lie a little beyond the cut: at a scale
        // of 2 the reach is 0.12 m, so a height of -0.1 still holds. Linked limbs hold at any
        // distance.
        return Has(other) && (height > -JointReach * root.WorldScale.Y || Piece.AreLinked(limb, other));
    }

    private void TrimLimbs(Sliceable original)
    {
        // Sorted by limb in a loop: a lookup by a number would be compiled in the frame of the first cut.
        var colliders = new List<Collider>[_snapshot.Limbs.Count];
        for (var limb = 0; limb < colliders.Length; limb++)
            colliders[limb] = [];
        foreach (var collider in original.GetAllInChildren<Collider>(includeInactive: true))
        {
            // A collider whose limb number is past the end belongs to no limb of the snapshot and
            // is left alone.
            if (_snapshot.LimbOf(collider.Transform) is var limb && limb < colliders.Length)
                colliders[limb].Add(Counterpart(collider)!);
        }

        for (var limb = 0; limb < _snapshot.Limbs.Count; limb++)
        {
            if (Counterpart(_snapshot.Limbs[limb].Root)?.Object is not { } root)
                continue;

            if (Has(limb))
                Keep(limb, root, colliders[limb]);
            else
                Drop(root, colliders[limb]);
        }
    }

    /// <summary>
    /// The object itself stays, because limbs that are kept may hang below it.
    /// </summary>
    private static void Drop(SceneObject root, IEnumerable<Collider> colliders)
    {
        foreach (var collider in colliders)
            collider.DestroyNow();
        root.Get<Body>()?.DestroyNow();
    }

    private void Keep(int limb, SceneObject root, List<Collider> colliders)
    {
        // A limb without a body gets one.
        var body = root.Get<Body>() ?? root.Add<Body>();
        // Without a hull on both sides the limb was not cut through, so its mass and colliders
        // stay whole.
        if (
            !Piece.Hulls.TryGetValue(limb, out var hull)
            || !_pieces[_side.Other()].Hulls.TryGetValue(limb, out var lost)
        )
            return;

        // A 10 kg body cut into boxes of 1 to 9 gives 3 kg and 9 kg: the small share of 0.1 is
        // raised to the least allowed.
        body.Mass *= MathF.Max(Bulk(hull) / (Bulk(hull) + Bulk(lost)), LeastMassShare);

        // A solid collider is the better model for the new shape; a trigger serves only if there
        // is nothing else, and the root if there is no collider.
        var model = colliders.Find(collider => !collider.IsTrigger) ?? colliders.FirstOrDefault();
        var holder = model?.Object ?? root;
        // Applied from left to right: cut space to limb root, root to world, world to the holder.
        var toHolder = _snapshot.Limbs[limb].FromCutSpace * root.Transform.LocalToWorld * holder.Transform.WorldToLocal;
        var shape = holder.Add(
            new ConvexCollider { Points = Array.ConvertAll(hull, point => Vector3.Transform(point, toHolder)) }
        );
        if (model is not null)
            (shape.Friction, shape.Bounciness) = (model.Friction, model.Bounciness);
        // Last, because the new shape has just read its friction and bounciness from one of these.
        // The new shape isn't in the list and survives.
        colliders.ForEach(collider => collider.DestroyNow());
    }
}
