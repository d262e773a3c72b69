/*
 * Models the figure as one skinned mesh in three levels of detail. Build makes a solid for each
 * bone in that bone's own space, moves it to the rest position and joins the solids, then gives
 * each vertex its bone weights and its offset for the Fat blend shape. Weights and offsets are
 * matched to vertices by their place in the list, so the order must survive from the pieces to the
 * mesh. The numbering of the Bone enum matters too: weights use it, and Swelling compares by it.
 */
using Quorvane.Content.Modelling;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Characters.Figures;

/// <summary>The figure's skin: overlapping closed solids, so that a cut anywhere can be capped.</summary>
public static class FigureMesh
{
    /// <summary>How round each part is: the skin drawn up close, the one drawn from afar, and from farther still.</summary>
    private static readonly Detail Close = new(Limb: 12, Head: 22, Trunk: 16, Thumb: 6);
    private static readonly Detail Afar = new(Limb: 6, Head: 10, Trunk: 8, Thumb: 4);
    private static readonly Detail Farthest = new(Limb: 4, Head: 6, Trunk: 6, Thumb: 3);
    private const float ShoulderRadius = 0.122f;
    /// <summary>
    /// Ends the upper arm and starts the forearm, as KneeRadius does for thigh and shin, so that
    /// both sides of a joint change together.
    /// </summary>
    private const float ElbowRadius = 0.103f;
    private const float KneeRadius = 0.122f;

    public static Mesh Skin => Assets.Once("Figure", BuildSkin);

    private static Mesh BuildSkin()
    {
        var skin = Build(Close);
        // Each level needs a full Build, because its weights and offsets fit only its own
        // vertices.
        skin.Distant = Build(Afar);
        skin.Distant.Distant = Build(Farthest);
        return skin;
    }

    private static Mesh Build(Detail detail)
    {
        // Kept as a list because the pieces are walked three times, for the shape, the weights and
        // the swelling; a bare query would model the solids anew each time.
        var pieces = Skeleton
            .Bones.Select(bone => (Bone: bone, Shape: Solid(bone, detail).At(bone.RestPosition())))
            .ToList();
        // Lists the vertices in the order in which Combine is given them, each with the bone it
        // came from, which the joined shape no longer tells.
        var owned = pieces.SelectMany(piece => piece.Shape.Vertices.Select(vertex => (piece.Bone, vertex.Position)));

        var mesh = Shape.Combine(pieces.Select(piece => piece.Shape)).Painted(Shade).ToMesh();
        mesh.BoneWeights = [.. owned.Select(vertex => Weigh(vertex.Bone, vertex.Position))];
        // Undoes the bone's rest position. A translation is enough because the solids are only
        // moved to rest, never turned. Weights refer to bones by enum number, so Skeleton.Bones
        // must follow the enum's order.
        mesh.BindPoses = [.. Skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.RestPosition()))];
        mesh.BlendShapes = [new("Fat", [.. owned.Select(vertex => Swelling(vertex.Bone, vertex.Position))])];
        return mesh;
    }

    /// <summary>What hangs on a bone, in its own space. Limbs meet in balls of one size, so no bend opens a gap.</summary>
    private static Shape Solid(Bone bone, Detail detail) =>
        bone switch
        {
            Bone.Hips => Trunk(detail),
            Bone.Chest => Shape.Empty,
            Bone.Head => Shapes.Sphere(1, detail.Head).Scaled(Skeleton.HeadRadii).At(Skeleton.HeadCentre),
            Bone.LeftUpperArm or Bone.RightUpperArm => Limb(
                Skeleton.UpperArmLength,
                ShoulderRadius,
                ElbowRadius,
                detail
            ),
            Bone.LeftForearm or Bone.RightForearm => Limb(0.2f, ElbowRadius, 0.1f, detail) + Hand(bone.Side(), detail),
            Bone.LeftThigh or Bone.RightThigh => Limb(Skeleton.ThighLength, 0.15f, KneeRadius, detail),
            Bone.LeftShin or Bone.RightShin => Limb(Skeleton.ShinLength, KneeRadius, 0.11f, detail),
            _ => Foot(detail),
        };

    private static Shape Limb(float length, float topRadius, float bottomRadius, Detail detail) =>
        Shapes.Limb(Vector3.Zero, Vectors.Down * length, topRadius, bottomRadius, detail.Limb);

    /// <summary>
    /// Pairs of radius and height, measured from the hips. They reach up to 0.54, so this solid
    /// covers the chest as well, whose own is empty. The scaling flattens it from front to back: a
    /// radius of 0.29 becomes 0.238 deep.
    /// </summary>
    private static Shape Trunk(Detail detail) =>
        Shapes
            .Lathe(
                [
                    (0.11f, -0.205f),
                    (0.21f, -0.16f),
                    (0.27f, -0.08f),
                    (0.29f, 0.02f),
                    (0.29f, 0.12f),
                    (0.285f, 0.22f),
                    (0.28f, 0.32f),
                    (0.255f, 0.42f),
                    (0.19f, 0.5f),
                    (0.09f, 0.54f),
                ],
                detail.Trunk
            )
            .Scaled(1, 1, 0.82f);

    private static Shape Hand(int side, Detail detail)
    {
        // Leans towards the body on either hand: its tip is at x = -0.055 for side 1 and at 0.055
        // for side -1.
        var thumb = Shapes.Limb(new(0, 0.04f, 0.07f), new(-side * 0.055f, -0.025f, 0.09f), 0.06f, 0.052f, detail.Thumb);
        return (Shapes.Sphere(Skeleton.FistRadius, detail.Limb) + thumb).At(Skeleton.Fist);
    }

    /// <summary>
    /// Flattens the lower half from 0.14 to 0.077, then rests the sole on zero and drops it by the
    /// ankle's height, because the foot's own space starts at the ankle.
    /// </summary>
    private static Shape Foot(Detail detail) =>
        Shapes
            .Ellipsoid(0.135f, 0.14f, 0.205f, detail.Limb)
            .Warped(at => at with { Y = at.Y < 0 ? at.Y * 0.55f : at.Y })
            .OnGround()
            .At(0, -Skeleton.AnkleHeight, 0.065f);

    /// <summary>A little darker towards the ground, which seats the figure on it whatever its colour.</summary>
    private static Color Shade(Vector3 at) => Color.Lerp(Color.Hex(0xE0D8DC), Color.White, at.Y / 1.2f);

    private static BoneWeight Weigh(Bone bone, Vector3 at)
    {
        // Other parts follow their one bone rigidly; only the trunk has to bend.
        if (bone != Bone.Hips)
            return new BoneWeight((int)bone);

        var waist = Bone.Chest.RestPosition().Y;
        // Blends from hips to chest over a band of 0.32 around the waist. A vertex level with the
        // waist is 0.17 / 0.32 = 0.53 of the way up before smoothing, so the chest has slightly
        // the larger share.
        var chestShare = Scalar.SmoothStep(Scalar.InverseLerp(waist - 0.17f, waist + 0.15f, at.Y));
        // Puts the larger share first; the two add up to 1 either way.
        return chestShare > 0.5f
            ? new BoneWeight((int)Bone.Chest, chestShare, (int)Bone.Hips, 1 - chestShare)
            : new BoneWeight((int)Bone.Hips, 1 - chestShare, (int)Bone.Chest, chestShare);
    }

    /// <summary>The trunk turns into a ball and the limbs thicken. The head stays, or it would swallow the face.</summary>
    private static Vector3 Swelling(Bone bone, Vector3 at)
    {
        var fromBone = at - bone.RestPosition();
        // Without its height, the offset thickens a limb but does not lengthen it: 0.1 from the
        // axis becomes 0.15 on an arm and 0.155 on a leg.
        var outwards = fromBone with { Y = 0 };
        // Results are offsets from the rest position, hence the - at for the trunk, whose ball is
        // given as a place. The comparison with RightForearm relies on the enum's order and on
        // Hips and Head being handled above it; it takes in the arms, which also move 0.24
        // sideways to clear the swollen trunk.
        return bone switch
        {
            Bone.Hips => new Vector3(0, 0.82f, 0.1f) + Ball(fromBone - Vectors.Up * 0.16f) - at,
            Bone.Head or Bone.LeftFoot or Bone.RightFoot => Vector3.Zero,
            <= Bone.RightForearm => outwards * 0.5f + Vectors.Right * (bone.Side() * 0.24f),
            _ => outwards * 0.55f,
        };

        // Only the direction counts: near or far, a vertex lands on the surface of the same
        // ellipsoid.
        static Vector3 Ball(Vector3 way) => way.Normalised() * new Vector3(0.66f, 0.55f, 0.64f);
    }

    /// <summary>Sides around each part.</summary>
    private readonly record struct Detail(int Limb, int Head, int Trunk, int Thumb);
}
