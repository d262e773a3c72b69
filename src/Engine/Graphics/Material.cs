namespace Quorvane.Engine.Graphics;

/// <summary>How a surface looks. Shared between renderers; <see cref="Renderer.Material"/> gives one its own copy.</summary>
public sealed class Material : Asset
{
    /// <summary>Multiplied with the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light of its own, added after shading.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    public Blending Blending { get; set; }

    /// <summary>When false the surface shows its plain colour, whatever the light.</summary>
    public bool IsLit { get; set; } = true;

    public bool IsDoubleSided { get; set; }

    public bool IsFogged { get; set; } = true;

    /// <summary>0 is matt and the cheapest to draw; 1 has the highlight and bright rim of polished plastic.</summary>
    public float Gloss { get; set; }

    /// <summary>0 is grey, 1 the colour as authored.</summary>
    public float Saturation { get; set; } = 1f;

    /// <summary>0 is black, 1 the colour as authored.</summary>
    public float Brightness { get; set; } = 1f;

    public Material Clone() => (Material)MemberwiseClone();
}
