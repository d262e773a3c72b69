using Quorvane.Content.Modelling;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;

namespace Quorvane.Playtest.Gallery;

/// <summary>
/// Where an exhibit is set up: solid ground at height 0 under sun and sky, and a camera at a player's eye height,
/// 6 m before the origin and looking along +Z.
/// </summary>
internal sealed class Stage
{
    private const float GroundSize = 600f;
    private const float FramingFieldOfView = 30f;
    private const float FramingMargin = 1.12f;

    private readonly Action<string> _takePicture;

    public Stage(HeadlessHost host, Action<string> takePicture)
    {
        Host = host;
        _takePicture = takePicture;
        if (host.Runtime.Settings.Catalogue.SceneCount > 0)
            return;

        RenderSettings.Current.Fog = true;
        Ground = LayGround();
        SceneObject.Spawn("Stage camera").Add<Camera>();
        Look(new Vector3(0, 1.7f, -6), new Vector3(0, 1.2f, 0));
    }

    /// <summary>Steps frames: <c>Host.RunFor(0.5f)</c>.</summary>
    public HeadlessHost Host { get; }

    /// <summary>Switch it off for an exhibit that brings its own.</summary>
    public SceneObject? Ground { get; }

    /// <summary>The camera that draws first.</summary>
    public Camera Camera => DrawList.Current.Cameras[0];

    /// <summary>A copy of the template at a place, turned about the upright axis.</summary>
    public SceneObject Place(Template template, Vector3 at = default, float yaw = 0) =>
        template.Root.Copy(at, Rotations.Euler(0, yaw, 0));

    /// <summary>A copy at the origin, lifted if it would reach into the ground.</summary>
    public SceneObject Stand(Template template)
    {
        var copy = Place(template);
        copy.Transform.Position = Vectors.Up * MathF.Max(0, -BoundsOf(copy).Min.Y);
        return copy;
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        Camera.Transform.SetPose(from, Rotations.Look(at - from));
        Camera.FieldOfView = fieldOfView;
    }

    /// <summary>Fills the picture with the object. At a yaw of 0 the camera looks along +Z; at 180 it sees the front.</summary>
    public void Frame(SceneObject subject, float yaw = 145, float pitch = 16)
    {
        var box = BoundsOf(subject);
        var rotation = Rotations.Euler(pitch, yaw, 0);
        var seen = box.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))).Extents;
        var halfHeight = MathF.Max(seen.Y, seen.X / VirtualScreen.Aspect) * FramingMargin;
        var distance = halfHeight / MathF.Tan(float.DegreesToRadians(FramingFieldOfView / 2));
        Look(box.Centre - rotation.Rotate(Vector3.UnitZ) * distance, box.Centre, FramingFieldOfView);
        RenderSettings.Current.ShadowDistance = distance * 2;
    }

    /// <summary>Takes a further picture now, named after the exhibit with this added.</summary>
    public void Snap(string suffix) => _takePicture(suffix);

    private static Bounds BoundsOf(SceneObject subject) =>
        subject
            .GetAllInChildren<Renderer>()
            .Where(renderer => renderer is (MeshRenderer or SkinnedMeshRenderer) and { Enabled: true })
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty(Bounds.Around(subject.Transform.Position, Vector3.One))
            .Aggregate((all, next) => all.Including(next));

    private static SceneObject LayGround()
    {
        var size = new Vector3(GroundSize, 1, GroundSize);
        var ground = new SceneObject("Stage ground") { Layer = Math.Max(0, Layers.IndexOf("Ground")) };
        ground.Transform.Position = new Vector3(0, -size.Y / 2, 0);
        ground.Show(Shapes.Box(size, bevel: 0).Painted(0xE4D9C3)).CastsShadows = false;
        ground.Add(new BoxCollider { Size = size });
        return ground.EnterScene();
    }
}
