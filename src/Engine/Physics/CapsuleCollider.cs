/*
 * Makes a solver capsule that stands along Y and is turned onto the chosen axis by LocalTurn, with
 * radius and height each stretched by the scale along its own directions.
 */
using Jitter2.Collision.Shapes;

namespace Quorvane.Engine.Physics;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored]
    private float _radius = 0.5f;

    [Authored]
    private float _height = 2f;

    [Authored]
    private Vector3 _axis = Vector3.UnitY;

    public float Radius
    {
        get => _radius;
        set => Resize(ref _radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => _height;
        set => Resize(ref _height, value);
    }

    /// <summary>The direction of its length in the object's own space. Default up.</summary>
    public Vector3 Axis
    {
        get => _axis;
        // A direction near zero cannot be normalised, so it falls back to up.
        set => Resize(ref _axis, value.IsNearlyZero() ? Vector3.UnitY : value.Normalised());
    }

    private protected override Quaternion LocalTurn => Rotations.FromTo(Vector3.UnitY, _axis);

    private protected override RigidBodyShape MakePrimitive(Vector3 scale)
    {
        var across = MathF.Max(Stretch(Vector3.UnitX), Stretch(Vector3.UnitZ));
        var radius = MathF.Max(_radius * across, LeastSize);
        // The solver's length leaves out the round ends, hence less two radii: at scale 1 the
        // defaults give 2 - 2 * 0.5 = 1.
        return new CapsuleShape(radius, MathF.Max(_height * Stretch(Vector3.UnitY) - 2 * radius, LeastSize));

        float Stretch(Vector3 direction) => (LocalTurn.Rotate(direction) * scale).Length();
    }
}
