using Quorvane.Engine.Graphics;
using Quorvane.Game.Characters.Enemies;

namespace Quorvane.Content.Characters.Figures;

/// <summary>The colours that figures come in.</summary>
public static class FigurePaint
{
    private const float Gloss = 0.45f;

    public static Material Dead => Assets.Once("FigureDead", () => Skin(Color.Hex(0xA4A8B4)));

    public static Material Burnt =>
        Assets.Once("FigureBurnt", () => new Material { Color = Color.Hex(0x3A3034), Emission = Color.Hex(0x2A0A00) });

    public static Color ColourOf(CharacterColorType type) =>
        Color.Hex(
            type switch
            {
                CharacterColorType.Orange => 0xFF8A1F,
                CharacterColorType.Purple => 0xA855F7,
                CharacterColorType.Blue => 0x2F8CFF,
                CharacterColorType.Green => 0x5BD22E,
                CharacterColorType.Red => 0xFF3B47,
                CharacterColorType.BlueGreen => 0x14CDB8,
                CharacterColorType.Storage => 0xFFCB2B,
                _ => 0xF4F4F8,
            }
        );

    public static Material Of(CharacterColorType type) => Assets.Once($"Figure{type}", () => Skin(ColourOf(type)));

    /// <summary>For cut faces, which glow a little so that they show even when turned from the sun.</summary>
    public static Material Inside(CharacterColorType type) =>
        Assets.Once(
            $"Figure{type}Inside",
            () => new Material { Color = ColourOf(type), Emission = ColourOf(type).Darker(0.75f) }
        );

    /// <summary>It glows a little, so that a figure stays bright with the sun behind it.</summary>
    private static Material Skin(Color colour) =>
        new()
        {
            Color = colour,
            Emission = colour.Darker(0.9f),
            Gloss = Gloss,
        };
}
