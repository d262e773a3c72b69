/*
 * Turns a figure's bones into a chain of jointed bodies that can fall. AddRagdoll works outwards
 * from the hips, and Part gives each bone its layer, body and collider, then joins it to its
 * parent. A parent must come before its children, because the joint looks up a body that the
 * parent already has. The colliders come back in that same order, and callers rely on the hips
 * being first.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Content.Characters.Figures;

/// <summary>Gives a figure's bones the bodies, colliders and joints that it falls with.</summary>
public static class FigureRagdoll
{
    private const float Drag = 0.08f;
    private const float AngularDrag = 1.6f;
    private const float JointFriction = 0.6f;

    /// <summary>Limbs start out overlapping in some poses; without a limit they would burst apart.</summary>
    private const float MaxDepenetrationSpeed = 3f;

    /// <summary>Call it while the figure is at rest, since the joints' limits count from there. Hips first.</summary>
    public static List<Collider> AddRagdoll(this Figure figure) =>
        [
            figure.Part(
                Bone.Hips,
                mass: 4,
                new CapsuleCollider
                {
                    Radius = 0.2f,
                    Height = 0.52f,
                    Axis = Vectors.Right,
                }
            ),
            figure.Part(
                Bone.Chest,
                mass: 4,
                new SphereCollider { Radius = 0.23f, Centre = Vectors.Up * 0.14f },
                Cone(Vectors.Up, new Vector3(0, 1, 0.15f), swing: 30, twist: 25)
            ),
            figure.Part(
                Bone.Head,
                mass: 2.5f,
                new SphereCollider { Radius = 0.31f, Centre = Skeleton.HeadCentre },
                Cone(Vectors.Up, Vectors.Up, swing: 32, twist: 50)
            ),
            .. figure.Arm(Bone.LeftUpperArm, Bone.LeftForearm),
            .. figure.Arm(Bone.RightUpperArm, Bone.RightForearm),
            .. figure.Leg(Bone.LeftThigh, Bone.LeftShin),
            .. figure.Leg(Bone.RightThigh, Bone.RightShin),
        ];

    /// <summary>
    /// Side makes the cone lean to -X on the left and +X on the right, so one description serves
    /// both arms. The elbow bends from straight, at 0, to -125 degrees.
    /// </summary>
    private static Collider[] Arm(this Figure figure, Bone upper, Bone lower) =>
        [
            figure.Part(
                upper,
                mass: 1.2f,
                Hanging(radius: 0.09f, Skeleton.UpperArmLength),
                Cone(Vectors.Down, new Vector3(upper.Side(), -0.35f, 0.35f), swing: 95, twist: 70)
            ),
            figure.Part(lower, mass: 1.2f, Hanging(radius: 0.105f, Skeleton.ForearmLength), Hinge(-125, 0)),
        ];

    /// <summary>
    /// The knee's range is the elbow's with its sign turned, as the two fold in opposite ways. The
    /// foot gets no body of its own and follows the shin.
    /// </summary>
    private static Collider[] Leg(this Figure figure, Bone upper, Bone lower) =>
        [
            figure.Part(
                upper,
                mass: 2,
                Hanging(radius: 0.115f, Skeleton.ThighLength),
                Cone(Vectors.Down, new Vector3(upper.Side() * 0.3f, -1, 0.4f), swing: 58, twist: 25)
            ),
            figure.Part(lower, mass: 1.6f, Hanging(radius: 0.115f, Skeleton.ShinLength), Hinge(0, 125)),
        ];

    private static Collider Part(this Figure figure, Bone bone, float mass, Collider collider, Joint? joint = null)
    {
        var part = figure[bone];
        part.Layer = LayersNames.Ragdoll.Layer;
        part.Add(
            new Body
            {
                Mass = mass,
                Drag = Drag,
                AngularDrag = AngularDrag,
                MaxDepenetrationSpeed = MaxDepenetrationSpeed,
            }
        );
        part.Add(collider);
        // The hips have no parent, so they stay the free root even if a joint is passed.
        if (joint is not null && bone.Parent() is { } parent)
        {
            joint.Friction = JointFriction;
            part.Add(joint).ConnectedBody = figure[parent].Require<Body>();
        }

        return collider;
    }

    /// <summary>
    /// The joint is at the bone's origin and the limb hangs below it, so the round ends are centred
    /// on the two joints. An upper arm of 0.25 with radius 0.09 gets a height of 0.43 and a centre
    /// 0.125 down.
    /// </summary>
    private static CapsuleCollider Hanging(float radius, float length) =>
        new()
        {
            Radius = radius,
            Height = length + 2 * radius,
            Centre = Vectors.Down * (length / 2),
        };

    /// <summary>
    /// Only the direction of the middle counts, so callers can give it at any length.
    /// </summary>
    private static ConeTwistJoint Cone(Vector3 limb, Vector3 middle, float swing, float twist) =>
        new()
        {
            Axis = limb,
            ConeAxis = middle.Normalised(),
            SwingDegrees = swing,
            TwistDegrees = twist,
        };

    private static HingeJoint Hinge(float min, float max) => new() { MinDegrees = min, MaxDegrees = max };
}
