/*
 * Builds the scenery that the physics and puppet tests share. Floor, Place and the public Ball put
 * objects straight into the running scene, while Ragdoll returns a draft that callers copy into
 * it. Ragdoll grows from the hips outwards through Part, which gives a limb its body and collider
 * and ties it to its parent, with small helpers shaping the colliders and joints.
 */
using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Tests.Physics;

/// <summary>The floor, boxes and ragdolls that physical tests are played with.</summary>
internal static class Things
{
    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Floor() =>
        Place("Floor", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(80, 1, 80) });

    public static SceneObject Place(string name, Vector3 position)
    {
        var thing = SceneObject.Spawn(name);
        thing.Transform.Position = position;
        return thing;
    }

    /// <summary>
    /// The collider is added before the body, and the body is what callers get; the collider is
    /// reached through it.
    /// </summary>
    public static Body Ball(Vector3 position, float radius = 0.5f)
    {
        var ball = Place("Ball", position);
        ball.Add(new SphereCollider { Radius = radius });
        return ball.Add<Body>();
    }

    /// <summary>A draft of eleven bodies that stands on its origin; the first child is the hips.</summary>
    public static SceneObject Ragdoll()
    {
        // Made with new and not spawned, so the draft itself takes no part in the simulation.
        var root = new SceneObject("Ragdoll");
        // The root carries no body, so the hips get no joint and are free to move. Their capsule
        // lies across, along the right axis.
        var hips = Part(
            root,
            "Hips",
            new Vector3(0, 0.9f, 0),
            4,
            new CapsuleCollider
            {
                Radius = 0.18f,
                Height = 0.5f,
                Axis = Vectors.Right,
            }
        );
        // Offsets are relative to the parent: the chest is at 0.9 + 0.15 = 1.05 and the head at
        // 1.45.
        var chest = Part(hips, "Chest", Vectors.Up * 0.15f, 4, Ball(0.22f, 0.18f), Cone(Vectors.Up, 30));
        Part(chest, "Head", Vectors.Up * 0.4f, 2.5f, Ball(0.24f, 0.24f), Cone(Vectors.Up, 30));
        // The sign of x mirrors the sideways offsets; the rest is the same for both sides.
        foreach (var (side, x) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            var arm = Part(
                chest,
                side + "Arm",
                new Vector3(x * 0.36f, 0.3f, 0),
                1.2f,
                Rod(0.08f, 0.27f),
                Cone(Vectors.Down, 90)
            );
            // The offset equals the length of the upper arm's rod, so the elbow sits at its lower
            // end. Elbows bend from 0 to -125 degrees and knees from 0 to 125, so they fold in
            // opposite directions.
            Part(
                arm,
                side + "Forearm",
                Vectors.Down * 0.27f,
                1.2f,
                Rod(0.08f, 0.27f),
                new HingeJoint { MinDegrees = -125, MaxDegrees = 0 }
            );
            var thigh = Part(
                hips,
                side + "Thigh",
                new Vector3(x * 0.13f, -0.1f, 0),
                2,
                Rod(0.1f, 0.35f),
                Cone(Vectors.Down, 55)
            );
            // The knee is at 0.9 - 0.1 - 0.35 = 0.45. The shin reaches 0.33 + 0.1 below it, so the
            // feet end 0.02 above the origin and the ragdoll starts clear of the floor.
            Part(
                thigh,
                side + "Shin",
                Vectors.Down * 0.35f,
                1.6f,
                Rod(0.1f, 0.33f),
                new HingeJoint { MinDegrees = 0, MaxDegrees = 125 }
            );
        }
        return root;
    }

    /// <summary>Metres between a joint's two pivots.</summary>
    public static float Gap(this Joint joint) =>
        Vector3.Distance(
            joint.Transform.TransformPoint(joint.Anchor),
            joint.ConnectedBody!.Transform.TransformPoint(joint.ConnectedAnchor)
        );

    /// <summary>
    /// Makes just a collider, unlike the public Ball. The sphere is raised so that the part's
    /// origin, where it is attached, stays low in it: for the head, 0.24 and 0.24 put the origin at
    /// its lowest point.
    /// </summary>
    private static SphereCollider Ball(float radius, float height) =>
        new() { Radius = radius, Centre = Vectors.Up * height };

    /// <summary>
    /// The length is measured between the centres of the round caps, so the height adds a radius at
    /// both ends: 0.27 + 2 * 0.08 = 0.43. The rod hangs down from the part's origin.
    /// </summary>
    private static CapsuleCollider Rod(float radius, float length) =>
        new()
        {
            Radius = radius,
            Height = length + 2 * radius,
            Centre = Vectors.Down * (length / 2),
        };

    private static ConeTwistJoint Cone(Vector3 axis, float swing) => new() { Axis = axis, SwingDegrees = swing };

    /// <summary>
    /// With a joint, the parent must already have a body, because the joint is connected to it.
    /// Parts are therefore made from the hips outwards.
    /// </summary>
    private static SceneObject Part(
        SceneObject parent,
        string name,
        Vector3 offset,
        float mass,
        Collider collider,
        Joint? joint = null
    )
    {
        var part = parent.AddChild(name, offset);
        part.Add(
            new Body
            {
                Mass = mass,
                AngularDrag = 1.5f,
                MaxDepenetrationSpeed = 3,
            }
        );
        part.Add(collider);
        if (joint is not null)
        {
            joint.Friction = 0.6f;
            part.Add(joint).ConnectedBody = parent.Require<Body>();
        }
        return part;
    }
}
