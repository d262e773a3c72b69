/*
 * Names the livery's colours as constants packed 0xRRGGBB, with no alpha: 0xFF4450 is red 255,
 * green 68, blue 80.
 */
namespace Quorvane.Content.Characters.Vehicles;

/// <summary>The livery of the enemy's machines.</summary>
internal static class VehiclePaint
{
    public const uint Red = 0xFF4450;
    public const uint Olive = 0x62B842;
    public const uint Cream = 0xFFF6E4;
    public const uint Yellow = 0xFFC82E;
    public const uint Slate = 0x68738F;
    public const uint Ink = 0x353A52;
}
