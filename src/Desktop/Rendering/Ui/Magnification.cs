namespace Quorvane.Desktop.Rendering.Ui;

/// <summary>Decides how finely text and vector pictures are painted, in steps, so that an animation does not repaint them every frame.</summary>
internal static class Magnification
{
    /// <summary>A scale up to this is taken for the bounce of an animation and stretches the picture at rest.</summary>
    private const float Bounce = 1.3f;
    private const float Most = 4f;

    /// <summary>1 for anything that is not clearly enlarged.</summary>
    public static float Of(in Matrix3x2 toScreen)
    {
        var scale = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        return scale > Bounce ? MathF.Min(RoundUp(scale, stepsPerDoubling: 2), Most) : 1f;
    }

    public static float RoundUp(float scale, int stepsPerDoubling) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(scale) * stepsPerDoubling) / stepsPerDoubling);
}
