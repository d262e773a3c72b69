/*
 * Loads one variant of the UI program, with or without a picture and a mask, and feeds it the
 * textures and mask values of a brush. The constructor finds the uniforms and ties the samplers to
 * their slots; after that, QuadBatch calls Use before each draw, having picked the variant that
 * suits the brush.
 */
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Drawing;

namespace Quorvane.Desktop.Rendering.Ui;

/// <summary>One variant of the shader that draws all flat UI.</summary>
internal sealed class UiShader : IDisposable
{
    private const int PictureSlot = 0;

    /// <summary>Past the shadow map's, which stays bound from one frame to the next.</summary>
    private const int MaskSlot = 2;

    private readonly ShaderProgram _program;
    private readonly int _middleOfArea;
    private readonly int _middleOfSprite;
    private readonly int _spriteRegion;
    private readonly int _filled;
    private readonly int _maskStyle;

    public UiShader(bool isTextured, bool isMasked)
    {
        _program = ShaderProgram.Load("Ui", isTextured ? "TEXTURED" : "PLAIN", isMasked ? "MASKED" : "UNMASKED");
        _middleOfArea = _program.Locate("middleOfArea");
        _middleOfSprite = _program.Locate("middleOfSprite");
        _spriteRegion = _program.Locate("spriteRegion");
        _filled = _program.Locate("filled");
        _maskStyle = _program.Locate("maskStyle");
        // Set takes no program and writes to the one in use, so this comes first. A program
        // remembers its sampler slots, so setting them once is enough.
        _program.Use();
        ShaderProgram.Set(_program.Locate("picture"), PictureSlot);
        ShaderProgram.Set(_program.Locate("maskPicture"), MaskSlot);
    }

    public void Use(in Brush brush)
    {
        _program.Use();
        GpuState.BindTexture(PictureSlot, brush.Texture);
        // Without a mask the slot and uniforms keep their earlier values, which is harmless
        // because QuadBatch then picks the unmasked variant.
        if (brush.Mask.Shape is { } shape)
            SetMask(shape, brush.Mask);
    }

    /// <summary>Draws next with these textures, whatever the uniforms hold: for building the driver's code ahead.</summary>
    public void Use(uint picture, uint mask)
    {
        _program.Use();
        GpuState.BindTexture(PictureSlot, picture);
        GpuState.BindTexture(MaskSlot, mask);
    }

    public void Dispose() => _program.Dispose();

    /// <summary>
    /// Packs a rectangle as left, bottom, right and top for one uniform.
    /// </summary>
    private static Vector4 Edges(Rect rect) => new(rect.Min, rect.Max.X, rect.Max.Y);

    private void SetMask(Image shape, Stencil mask)
    {
        var (ofArea, ofSprite) = ImageGeometry.Middle(shape);
        var wayRound = shape.Fill switch
        {
            ImageFill.Clockwise => 1f,
            ImageFill.Anticlockwise => -1f,
            _ => 0f,
        };
        GpuState.BindTexture(MaskSlot, mask.Texture);
        ShaderProgram.Set(_middleOfArea, Edges(ofArea));
        ShaderProgram.Set(_middleOfSprite, Edges(ofSprite));
        ShaderProgram.Set(_spriteRegion, Edges(SpriteTextures.RegionOf(shape.Sprite)));
        ShaderProgram.Set(_filled, Edges(shape.FilledShare));
        // Holds, in order, whether the mask has a picture, whether it is inverted, which way it
        // fills and how far. An inverted mask without a picture, filled clockwise to a quarter,
        // gives (0, 1, 1, 0.25).
        ShaderProgram.Set(
            _maskStyle,
            new Vector4(mask.Texture == 0 ? 0f : 1f, mask.IsInverted ? 1f : 0f, wayRound, shape.FillAmount)
        );
    }
}
