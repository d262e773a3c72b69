/*
 * Copies a location's authored look into the current render settings, one part for each flag in
 * the level's config. A part without its flag stays as the scene has it. ApplyLocationSettings
 * picks the parts, and ApplyAmbientLight turns the location's ambient mode into the few fields
 * that this mode uses.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Utilities.Rendering;

namespace Quorvane.Game.Levels.Locations;

/// <summary>Gives the scene a location's sky, light and fog.</summary>
public static class CommonLevelUtils
{
    public static void ApplyLocationSettings(CommonLocationInfo locationInfo, CommonLevelCreateConfig config)
    {
        if (config.HasFlag(CommonLevelCreateConfig.ApplyLocationSkybox))
            RenderSettings.Current.Sky = locationInfo.SkyboxMaterial;
        if (config.HasFlag(CommonLevelCreateConfig.ApplyLocationEnvironmentColor))
            ApplyAmbientLight(locationInfo, RenderSettings.Current);
        if (config.HasFlag(CommonLevelCreateConfig.ApplyLocationFog))
            RendererUtils.ApplyFog(locationInfo.FogConfiguration);
    }

    private static void ApplyAmbientLight(CommonLocationInfo location, RenderSettings scene)
    {
        scene.AmbientMode = location.AmbientMode;
        // Only the chosen mode's fields are written and the others keep their earlier values;
        // Flat, for one, leaves the equator and ground colours alone.
        switch (location.AmbientMode)
        {
            case AmbientMode.Skybox:
                scene.AmbientIntensity = location.AmbientIntensity;
                break;
            case AmbientMode.Trilight:
                scene.AmbientSkyColor = location.EnvironmentColor;
                scene.AmbientEquatorColor = location.EquatorColor;
                scene.AmbientGroundColor = location.GroundColor;
                break;
            case AmbientMode.Flat:
                scene.AmbientSkyColor = location.EnvironmentColor;
                break;
        }
    }
}
