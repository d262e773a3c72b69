namespace Quorvane.Engine.Graphics;

/// <summary>The run's sun, sky, ambient light and fog. The defaults are a clear afternoon.</summary>
public sealed class RenderSettings
{
    // A bright sky would outshine the sun if all of it reached the shade.
    private const float SkyLightShare = 0.72f;

    public static RenderSettings Current => Runtime.Get<RenderSettings>();

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.52f, -0.76f, 0.39f);

    /// <summary>Added to the ambient light; the two should come to about white on a surface that faces the sun.</summary>
    public Color SunColor { get; set; } = new(0.47f, 0.41f, 0.28f);

    /// <summary>How far ahead of the camera shadows are drawn, in metres. Shorter is sharper.</summary>
    public float ShadowDistance { get; set; } = 38f;

    /// <summary>With none, a camera that clears to the sky shows its background colour.</summary>
    public Sky? Sky { get; set; } =
        new(new Color(0.25f, 0.6f, 0.98f), new Color(0.8f, 0.93f, 1f), new Color(0.62f, 0.82f, 0.96f));

    public AmbientMode AmbientMode { get; set; } = AmbientMode.Trilight;

    /// <summary>A factor on the ambient colours; 1 leaves them as they are.</summary>
    public float AmbientIntensity { get; set; } = 1f;

    /// <summary>The light from above, and from everywhere in <see cref="AmbientMode.Flat"/>.</summary>
    public Color AmbientSkyColor { get; set; } = new(0.65f, 0.7f, 0.82f);

    public Color AmbientEquatorColor { get; set; } = new(0.63f, 0.65f, 0.75f);

    public Color AmbientGroundColor { get; set; } = new(0.5f, 0.47f, 0.55f);

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = new(0.8f, 0.93f, 1f);

    public FogMode FogMode { get; set; } = FogMode.Linear;

    /// <summary>For the exponential modes, per world unit: e to the minus density times distance of the light gets through.</summary>
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>For <see cref="FogMode.Linear"/>: where the fog begins, in world units from the camera.</summary>
    public float FogStart { get; set; } = 30f;

    /// <summary>For <see cref="FogMode.Linear"/>: where the fog hides everything, in world units from the camera.</summary>
    public float FogEnd { get; set; } = 160f;

    /// <summary>The light from above, from the sides and from below that the ambient mode comes to.</summary>
    public (Color Above, Color Around, Color Below) AmbientLight =>
        AmbientMode switch
        {
            AmbientMode.Flat => (AmbientSkyColor, AmbientSkyColor, AmbientSkyColor),
            AmbientMode.Skybox when Sky is { } sky => (
                SkyLight(Color.Lerp(sky.Top, sky.Horizon, 0.75f)),
                SkyLight(sky.Horizon),
                SkyLight(sky.Bottom)
            ),
            _ => (AmbientSkyColor, AmbientEquatorColor, AmbientGroundColor),
        };

    private Color SkyLight(Color color) => Color.LerpUnclamped(Color.Black, color, SkyLightShare * AmbientIntensity);
}
