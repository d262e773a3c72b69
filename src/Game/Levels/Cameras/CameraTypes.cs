/*
 * Names for presets, which CameraController compares with each preset's Type to find the first
 * match.
 */
namespace Quorvane.Game.Levels.Cameras;

/// <summary>The names of camera presets.</summary>
public static class CameraTypes
{
    public const string Empty = "";
    public const string DefaultCamera = "Default";
    public const string PlayerGameCamera = "PlayerGameCamera";
    public const string WeaponShopCamera = "WeaponShopCamera";
}
