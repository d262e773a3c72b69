/*
 * Wraps one compiled variant of the surface shader and feeds it uniforms. The constructor turns
 * the feature flags into names for loading, looks up the uniform locations and ties the samplers
 * to their texture slots. Use then makes the program current and sends the material and transform
 * for each draw, but the view only when it has changed. Binding the textures themselves is left to
 * others.
 */
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>What a variant of the surface shader has to work out. Each costs time on every pixel.</summary>
[Flags]
internal enum SurfaceFeatures
{
    /// <summary>
    /// The values are single bits because SurfaceShaders uses their combination as an array index.
    /// The member names matter too, as they are passed on when the shader is loaded.
    /// </summary>
    None = 0,
    Textured = 1,
    Lit = 2,
    Shadowed = 4,
    Glossy = 8,
}

/// <summary>One variant of the shader that draws every mesh, particle and ribbon.</summary>
internal sealed class SurfaceShader : IDisposable
{
    public const int PictureSlot = 0;
    /// <summary>
    /// ShadowMap binds its depth texture here, and unbinds it while drawing into that same texture.
    /// </summary>
    public const int ShadowSlot = 1;

    /// <summary>
    /// Scales with the size of a shadow pixel. At a shadow distance of 50 the map is 2 * 0.56 * 50
    /// = 56 metres wide; over 2048 pixels a grain is about 0.027, and the lift about 0.038.
    /// </summary>
    private const float ShadowLiftInGrains = 1.4f;

    private readonly ShaderProgram _program;
    private readonly Uniforms _at;
    /// <summary>
    /// The view last sent to this program. Each variant keeps its own, since uniforms belong to a
    /// program and keep their values while others are in use.
    /// </summary>
    private Viewpoint _view;

    public SurfaceShader(SurfaceFeatures features, bool hasFineShadows)
    {
        // A combination of flags prints as "Textured, Lit", which becomes TEXTURED and LIT. No
        // flags at all give the single name NONE.
        var names = features.ToString().ToUpperInvariant().Split(", ").ToList();
        if (hasFineShadows)
            names.Add("FINE_SHADOWS");
        _program = ShaderProgram.Load("Surface", names);
        _at = new Uniforms(_program);
        _program.Use();
        ShaderProgram.Set(_program.Locate("picture"), PictureSlot);
        ShaderProgram.Set(_program.Locate("shadowMap"), ShadowSlot);
    }

    public void Use(in Viewpoint view, Material material, in Matrix4x4 toWorld)
    {
        _program.Use();
        // Compares every field, so a change in the shadow matrix or the light alone also sends the
        // view again.
        if (_view != view)
            SetView(in view);

        var covers = material.Blending == Blending.Additive ? 0f : 1f;
        ShaderProgram.Set(_at.ToWorld, in toWorld);
        // Brightness scales the colour but leaves alpha alone.
        ShaderProgram.Set(_at.Tint, new Vector4(material.Color.Rgb * material.Brightness, material.Color.A));
        ShaderProgram.Set(_at.Emission, material.Emission.Rgb);
        ShaderProgram.Set(
            _at.Finish,
            new Vector4(material.Saturation, material.Gloss, covers, material.IsFogged ? 1f : 0f)
        );
    }

    public void Dispose() => _program.Dispose();

    private void SetView(in Viewpoint view)
    {
        _view = view;
        ShaderProgram.Set(_at.ViewProjection, in view.ViewProjection);
        // Without a shadow map the uniform still gets a defined value.
        ShaderProgram.Set(_at.ToShadowMap, view.ToShadowMap ?? Matrix4x4.Identity);
        ShaderProgram.Set(_at.Eye, view.Position);
        // The fourth component carries the shadow lift in metres. It is 0 for a view whose
        // ShadowGrain was never set.
        ShaderProgram.Set(_at.ToSun, new Vector4(view.ToSun, view.ShadowGrain * ShadowLiftInGrains));
        ShaderProgram.Set(_at.SunColor, view.SunColor);
        ShaderProgram.Set(_at.LightAbove, view.LightAbove);
        ShaderProgram.Set(_at.LightAround, view.LightAround);
        ShaderProgram.Set(_at.LightBelow, view.LightBelow);
        ShaderProgram.Set(_at.FogColor, view.FogColor);
        ShaderProgram.Set(_at.FogShape, view.FogShape);
    }

    /// <summary>
    /// Looks up each location by name once, so that drawing needs no string lookups. The names must
    /// match those in the shader's source.
    /// </summary>
    private sealed class Uniforms(ShaderProgram program)
    {
        public readonly int ToWorld = program.Locate("toWorld");
        public readonly int Tint = program.Locate("tint");
        public readonly int Emission = program.Locate("emission");
        public readonly int Finish = program.Locate("finish");
        public readonly int ViewProjection = program.Locate("viewProjection");
        public readonly int ToShadowMap = program.Locate("toShadowMap");
        public readonly int Eye = program.Locate("eye");
        public readonly int ToSun = program.Locate("toSun");
        public readonly int SunColor = program.Locate("sunColor");
        public readonly int LightAbove = program.Locate("lightAbove");
        public readonly int LightAround = program.Locate("lightAround");
        public readonly int LightBelow = program.Locate("lightBelow");
        public readonly int FogColor = program.Locate("fogColor");
        public readonly int FogShape = program.Locate("fogShape");
    }
}
