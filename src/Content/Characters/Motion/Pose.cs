using Quorvane.Content.Characters.Figures;

namespace Quorvane.Content.Characters.Motion;

/// <summary>
/// One attitude of the figure, in degrees. It finds its own height: the lowest part touches the ground. Lean is
/// forwards, turn to the figure's right, tilt towards its right shoulder.
/// </summary>
/// <example><code>Pose.Standing.Hips(lean: 20).Legs(swing: 50, knee: 90).RightArm(swing: 160)</code></example>
public sealed record Pose
{
    private const float MostFootLift = 38;
    private const float MostFootPoint = 50;

    private Vector3 _hips;
    private Vector3 _chest;
    private Vector3 _head;
    private Arm _leftArm;
    private Arm _rightArm;
    private Leg _leftLeg;
    private Leg _rightLeg;
    private Vector3 _shift;
    private bool _isPlanted = true;

    private Pose() { }

    public static Pose Standing { get; } = new Pose().Arms(swing: 0).Legs(swing: 5, knee: 10);

    /// <summary>Left and right swapped.</summary>
    public Pose Mirrored =>
        this with
        {
            _hips = Flip(_hips),
            _chest = Flip(_chest),
            _head = Flip(_head),
            _leftArm = _rightArm,
            _rightArm = _leftArm,
            _leftLeg = _rightLeg,
            _rightLeg = _leftLeg,
            _shift = _shift with { X = -_shift.X },
        };

    /// <summary>Keeps the hips over the origin, as a stride needs. Otherwise the feet stay there.</summary>
    public Pose Travelling => this with { _isPlanted = false };

    /// <summary>How far the hips are from their place at rest.</summary>
    public Vector3 HipsOffset
    {
        get
        {
            var feet = (Place(Bone.LeftFoot).Position + Place(Bone.RightFoot).Position) / 2;
            var drift = _isPlanted ? feet : Vector3.Zero;
            return _shift - drift with { Y = Skeleton.Bones.Min(Underside) };
        }
    }

    public Pose Hips(float lean = 0, float turn = 0, float tilt = 0) => this with { _hips = new(lean, turn, -tilt) };

    public Pose Chest(float lean = 0, float turn = 0, float tilt = 0) => this with { _chest = new(lean, turn, -tilt) };

    public Pose Head(float lean = 0, float turn = 0, float tilt = 0) => this with { _head = new(lean, turn, -tilt) };

    /// <summary>Spread lifts it sideways, swing then forwards, and inward carries it across the chest.</summary>
    public Pose LeftArm(float swing, float elbow = 18, float spread = 20, float inward = 0) =>
        this with
        {
            _leftArm = new(swing, elbow, spread, inward),
        };

    /// <inheritdoc cref="LeftArm"/>
    public Pose RightArm(float swing, float elbow = 18, float spread = 20, float inward = 0) =>
        this with
        {
            _rightArm = new(swing, elbow, spread, inward),
        };

    /// <inheritdoc cref="LeftArm"/>
    public Pose Arms(float swing, float elbow = 18, float spread = 20, float inward = 0) =>
        LeftArm(swing, elbow, spread, inward).RightArm(swing, elbow, spread, inward);

    /// <summary>Swing counts forwards from the vertical, however the hips lean. The sole stays level unless the toe points.</summary>
    public Pose LeftLeg(float swing, float knee, float spread = 5, float toe = 0) =>
        this with
        {
            _leftLeg = new(swing, knee, spread, toe),
        };

    /// <inheritdoc cref="LeftLeg"/>
    public Pose RightLeg(float swing, float knee, float spread = 5, float toe = 0) =>
        this with
        {
            _rightLeg = new(swing, knee, spread, toe),
        };

    /// <inheritdoc cref="LeftLeg"/>
    public Pose Legs(float swing, float knee, float spread = 5, float toe = 0) =>
        LeftLeg(swing, knee, spread, toe).RightLeg(swing, knee, spread, toe);

    /// <summary>Both knees bent with the feet under the hips.</summary>
    public Pose Crouch(float knee, float spread = 8) => Legs(knee / 2, knee, spread);

    /// <summary>Pushes the hips to the right, over feet that stay where they are.</summary>
    public Pose Sway(float degrees) =>
        this with
        {
            _leftLeg = _leftLeg with { Spread = _leftLeg.Spread + degrees },
            _rightLeg = _rightLeg with { Spread = _rightLeg.Spread - degrees },
        };

    /// <summary>The whole figure moved, in metres.</summary>
    public Pose Moved(float up = 0, float forward = 0, float right = 0) =>
        this with
        {
            _shift = new(right, up, forward),
        };

    /// <summary>The bone's local Euler angles.</summary>
    public Vector3 Angles(Bone bone)
    {
        var side = bone.Side();
        var (arm, leg) = side < 0 ? (_leftArm, _leftLeg) : (_rightArm, _rightLeg);
        return bone switch
        {
            Bone.Hips => _hips,
            Bone.Chest => _chest,
            Bone.Head => _head,
            Bone.LeftUpperArm or Bone.RightUpperArm => new(-arm.Swing, -side * arm.Inward, side * arm.Spread),
            Bone.LeftForearm or Bone.RightForearm => new(-arm.Elbow, 0, 0),
            Bone.LeftThigh or Bone.RightThigh => new(-leg.Swing - _hips.X, 0, side * leg.Spread - _hips.Z),
            Bone.LeftShin or Bone.RightShin => new(leg.Knee, 0, 0),
            _ => new(Scalar.Clamp(leg.Toe + leg.Swing - leg.Knee, -MostFootLift, MostFootPoint), side * 8, 0),
        };
    }

    /// <summary>Where a bone is in the figure's space, before <see cref="HipsOffset"/>.</summary>
    public (Vector3 Position, Quaternion Rotation) Place(Bone bone)
    {
        var (position, rotation) = bone.Parent() is { } parent ? Place(parent) : (Vector3.Zero, Quaternion.Identity);
        return (position + rotation.Rotate(bone.Offset()), rotation * Rotations.Euler(Angles(bone)));
    }

    private static Vector3 Flip(Vector3 angles) => angles * new Vector3(1, -1, -1);

    private float Underside(Bone bone)
    {
        var (position, rotation) = Place(bone);
        return bone switch
        {
            Bone.Hips or Bone.Chest => Ball(Vector3.Zero, 0.21f),
            Bone.LeftFoot or Bone.RightFoot => MathF.Min(
                Ball(new(0, -0.06f, 0), 0.07f),
                Ball(new(0, -0.07f, 0.18f), 0.06f)
            ),
            Bone.LeftShin or Bone.RightShin => Ball(Vector3.Zero, 0.11f),
            _ => float.MaxValue,
        };

        float Ball(Vector3 centre, float radius) => (position + rotation.Rotate(centre)).Y - radius;
    }

    private readonly record struct Arm(float Swing, float Elbow, float Spread, float Inward);

    private readonly record struct Leg(float Swing, float Knee, float Spread, float Toe);
}
