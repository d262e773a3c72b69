namespace Quorvane.Engine.Graphics;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    Sky,
    Color,

    /// <summary>Draws over the picture of the cameras before it, in front of all of it.</summary>
    Depth,
}

/// <summary>Looks along its +Z and fills the virtual screen. Screen points have their origin at the bottom left.</summary>
public sealed class Camera : Component
{
    [field: Authored]
    public bool IsOrthographic { get; set; }

    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    [field: Authored]
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [field: Authored]
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>In world units in front of the camera; nearer things are not drawn.</summary>
    [field: Authored]
    public float NearClip { get; set; } = 0.1f;

    /// <summary>In world units in front of the camera; further things are not drawn.</summary>
    [field: Authored]
    public float FarClip { get; set; } = 400f;

    /// <summary>Cameras draw in rising order of depth.</summary>
    [field: Authored]
    public float Depth { get; set; }

    [field: Authored]
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    [field: Authored]
    public CameraClear Clear { get; set; }

    [field: Authored]
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>From world space to the camera's. The camera's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to x and y in -1..1 and z in 0..1.</summary>
    public Matrix4x4 Projection =>
        IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2f * OrthographicSize * VirtualScreen.Aspect,
                2f * OrthographicSize,
                NearClip,
                FarClip
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                FieldOfViewRadians,
                VirtualScreen.Aspect,
                NearClip,
                FarClip
            );

    private float FieldOfViewRadians => float.DegreesToRadians(Math.Clamp(FieldOfView, 1f, 179f));

    /// <summary>Half the width and height of the view at a distance ahead.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(VirtualScreen.Aspect, 1f)
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfViewRadians / 2f));

    /// <summary>The screen point, with the distance ahead as z. A point behind the camera comes out mirrored.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var viewport = WorldToViewportPoint(point);
        return new Vector3(viewport.AsVector2() * VirtualScreen.Size, viewport.Z);
    }

    /// <summary>As <see cref="WorldToScreenPoint"/>, with x and y in 0..1 across the screen.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var half = HalfSizeAt(local.Z);
        var fromCentre = half.Y == 0f ? Vector2.Zero : local.AsVector2() / half;
        return new Vector3((fromCentre + Vector2.One) / 2f, local.Z);
    }

    /// <summary>The world point at a screen point, whose z is the distance ahead.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point)
    {
        var fromCentre = point.AsVector2() / VirtualScreen.Size * 2f - Vector2.One;
        var local = new Vector3(fromCentre * HalfSizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var near = ScreenToWorldPoint(new Vector3(point, NearClip));
        var far = ScreenToWorldPoint(new Vector3(point, FarClip));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    protected override void OnEnabled() => DrawList.Current.Add(this);

    protected override void OnDisabled() => DrawList.Current.Remove(this);
}
