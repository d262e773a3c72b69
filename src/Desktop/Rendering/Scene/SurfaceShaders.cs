/*
 * Maps a material and its shadowing to a set of SurfaceFeatures, and keeps one SurfaceShader per
 * set, created on first request and held until Dispose.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>Picks the cheapest variant of the surface shader that can draw a material.</summary>
internal sealed class SurfaceShaders(bool hasFineShadows) : IDisposable
{
    /// <summary>
    /// Four independent flags give 2 * 2 * 2 * 2 combinations, so another flag in SurfaceFeatures
    /// means doubling this.
    /// </summary>
    private const int VariantCount = 16;

    private readonly SurfaceShader?[] _variants = new SurfaceShader?[VariantCount];

    public SurfaceShader For(Material material, bool isShadowed)
    {
        // Shadow and gloss count only for lit materials, so unlit ones share two variants at most.
        // A textured, lit and glossy material without shadows gets 1 + 2 + 8 = 11.
        var features = material.Texture is null ? SurfaceFeatures.None : SurfaceFeatures.Textured;
        if (material.IsLit)
        {
            features |= SurfaceFeatures.Lit;
            features |= isShadowed ? SurfaceFeatures.Shadowed : SurfaceFeatures.None;
            features |= material.Gloss > 0f ? SurfaceFeatures.Glossy : SurfaceFeatures.None;
        }
        return _variants[(int)features] ??= new SurfaceShader(features, hasFineShadows);
    }

    public void Dispose()
    {
        foreach (var variant in _variants)
            variant?.Dispose();
    }
}
