namespace Quorvane.Engine.Slicing;

/// <summary>
/// A blade through its object's origin. With a trigger on the same object it cuts every <see cref="KnifeSliceable"/>
/// that it enters.
/// </summary>
public class Blade : Component
{
    /// <summary>Metres in a frame, across the blade, below which it counts as not swung.</summary>
    private const float LeastSwing = 0.002f;

    private Matrix4x4 _pose;
    private Matrix4x4 _earlierPose;

    /// <summary>From hilt to tip, in the object's own space. Default forward.</summary>
    [field: Authored]
    public Vector3 BladeDirection { get; set; } = Vector3.UnitZ;

    /// <summary>Stands in for the motion of a blade that is thrust or held still. Default down.</summary>
    [field: Authored]
    public Vector3 EdgeDirection { get; set; } = -Vector3.UnitY;

    internal Ray Line => new(Transform.Position, Transform.TransformDirection(BladeDirection));

    /// <summary>The plane that the blade sweeps at a world point.</summary>
    internal Plane PlaneThrough(Vector3 point)
    {
        var blade = Line.Direction;
        var local = Transform.InverseTransformPoint(point);
        var normal = Vector3.Cross(blade, Vector3.Transform(local, _pose) - Vector3.Transform(local, _earlierPose));
        if (normal.Length() < LeastSwing)
            normal = Vector3.Cross(blade, Transform.TransformDirection(EdgeDirection));
        normal = normal.IsNearlyZero() ? blade.Perpendicular() : normal.Normalised();
        return new Plane(normal, -Vector3.Dot(normal, point));
    }

    /// <summary>A cut of its making has ended.</summary>
    protected internal virtual void OnCutFinished(SliceResult result) { }

    protected override void OnEnabled() => _earlierPose = _pose = Transform.LocalToWorld;

    protected override void OnLateFrame() => (_earlierPose, _pose) = (_pose, Transform.LocalToWorld);
}
