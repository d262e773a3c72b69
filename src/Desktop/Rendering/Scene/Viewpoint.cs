using Quorvane.Engine.Graphics;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>Where a scene is seen from and how it is lit, worked out once for all that is drawn in it.</summary>
internal record struct Viewpoint
{
    /// <summary>From world space to x and y in -1..1 and z in 0..1.</summary>
    public Matrix4x4 ViewProjection;
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 ToSun;
    public Vector3 SunColor;
    public Vector3 LightAbove;
    public Vector3 LightAround;
    public Vector3 LightBelow;
    public Vector3 FogColor;

    /// <summary>At distance d, the share of a surface that shows is clamp(x d + y) exp2(-(z d + w d²)).</summary>
    public Vector4 FogShape;

    /// <summary>From world space to the shadow map, when one has been drawn for this view.</summary>
    public Matrix4x4? ToShadowMap;

    /// <summary>The width in metres of one pixel of the shadow map.</summary>
    public float ShadowGrain;

    private static readonly Vector4 NoFog = new(0f, 1f, 0f, 0f);

    public readonly Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>A camera's view under the level's sun and fog.</summary>
    public static Viewpoint Outdoors(Camera camera, RenderSettings settings)
    {
        var (above, around, below) = settings.AmbientLight;
        return new Viewpoint
        {
            ViewProjection = camera.View * camera.Projection,
            Position = camera.Transform.Position,
            Rotation = camera.Transform.Rotation,
            ToSun = -Vector3.Normalize(settings.SunDirection),
            SunColor = settings.SunColor.Rgb,
            LightAbove = above.Rgb,
            LightAround = around.Rgb,
            LightBelow = below.Rgb,
            FogColor = settings.FogColor.Rgb,
            FogShape = settings.Fog && !camera.IsOrthographic ? ShapeOfFog(settings) : NoFog,
        };
    }

    /// <summary>A view lit from over the viewer's left shoulder, the same in every location: for icons and models among the UI.</summary>
    public static Viewpoint Studio(in Matrix4x4 viewProjection, Vector3 position, Quaternion rotation) =>
        new()
        {
            ViewProjection = viewProjection,
            Position = position,
            Rotation = rotation,
            ToSun = Vector3.Transform(Vector3.Normalize(new Vector3(-0.4f, 0.7f, -0.6f)), rotation),
            SunColor = new Vector3(0.46f, 0.43f, 0.36f),
            LightAbove = new Vector3(0.74f, 0.76f, 0.82f),
            LightAround = new Vector3(0.64f, 0.65f, 0.72f),
            LightBelow = new Vector3(0.48f, 0.46f, 0.54f),
            FogShape = NoFog,
        };

    private static Vector4 ShapeOfFog(RenderSettings settings)
    {
        const float ToBaseTwo = 1.442695f;
        var depth = MathF.Max(settings.FogEnd - settings.FogStart, 0.001f);
        return settings.FogMode switch
        {
            FogMode.Exponential => NoFog with { Z = settings.FogDensity * ToBaseTwo },
            FogMode.ExponentialSquared => NoFog with { W = settings.FogDensity * settings.FogDensity * ToBaseTwo },
            _ => new Vector4(-1f / depth, settings.FogEnd / depth, 0f, 0f),
        };
    }
}
