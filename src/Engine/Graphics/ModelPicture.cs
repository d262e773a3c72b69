namespace Quorvane.Engine.Graphics;

/// <summary>A picture of a model on a clear ground, framed to fit, which the renderer takes on first use.</summary>
public sealed class ModelPicture(int width, int height, Func<SceneObject> model) : Texture(width, height)
{
    /// <summary>Euler angles of the camera. The default shows a model that points along +Z pointing to the right.</summary>
    public Vector3 ViewAngles { get; init; } = new(12f, -105f, 0f);

    /// <summary>The clear border on each side, as a share of the picture.</summary>
    public float Margin { get; init; } = 0.06f;

    /// <summary>The object tree to show. It may be a draft or a template's; it is only read.</summary>
    public SceneObject GetModel() => model();
}
