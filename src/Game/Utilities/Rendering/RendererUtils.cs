/*
 * Copies the scene's fog settings into a FogConfiguration and writes them back, at once or through
 * a tween. Apply takes a snapshot of the current fog, then each tween step blends from it towards
 * the target and hands the result to ApplyFog, which does the writing.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Utilities.Rendering;

/// <summary>Reads and changes the scene's fog.</summary>
public static class RendererUtils
{
    public static FogConfiguration CurrentFogConfiguration
    {
        get
        {
            var scene = RenderSettings.Current;
            return new FogConfiguration
            {
                IsFog = scene.Fog,
                Color = scene.FogColor,
                Mode = scene.FogMode,
                Density = scene.FogDensity,
                Start = scene.FogStart,
                End = scene.FogEnd,
            };
        }
    }

    /// <summary>Fades to the fog over a time above 0. Switching it on or off is always done at once.</summary>
    public static void Apply(FogConfiguration fogConfiguration, float time = -1)
    {
        // Read once, before the tween writes to the scene, so that each step blends from the same
        // start.
        var from = CurrentFogConfiguration;
        if (time > 0 && from.IsFog == fogConfiguration.IsFog)
            Tween.Between(0, 1, time, share => ApplyFog(Blend(from, fogConfiguration, share))).SetEase(Ease.Linear);
        else
            ApplyFog(fogConfiguration);
    }

    public static void ApplyFog(FogConfiguration fogConfiguration)
    {
        var scene = RenderSettings.Current;
        scene.Fog = fogConfiguration.IsFog;
        // When fog is switched off, its other settings keep their last values in the scene.
        if (!fogConfiguration.IsFog)
            return;

        scene.FogColor = fogConfiguration.Color;
        scene.FogMode = fogConfiguration.Mode;
        scene.FogDensity = fogConfiguration.Density;
        scene.FogStart = fogConfiguration.Start;
        scene.FogEnd = fogConfiguration.End;
    }

    /// <summary>
    /// IsFog and Mode are the target's from the first step on; only the rest is blended. Densities
    /// of 0.02 and 0.06 at a share of 0.25 give 0.03.
    /// </summary>
    private static FogConfiguration Blend(FogConfiguration from, FogConfiguration to, float share) =>
        to with
        {
            Color = Color.Lerp(from.Color, to.Color, share),
            Density = Scalar.Lerp(from.Density, to.Density, share),
            Start = Scalar.Lerp(from.Start, to.Start, share),
            End = Scalar.Lerp(from.End, to.End, share),
        };
}
