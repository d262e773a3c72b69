using Quorvane.Game.Utilities.Lists;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Utilities.Rendering;

/// <summary>Keys for colours.</summary>
public static class ColorUtils
{
    private const float ChannelSteps = 255;

    public static int ToHashValue(float v) => VectorUtills.ToHashValue(v);

    public static string Hash(this Color color) =>
        new[] { color.R, color.G, color.B, color.A }.ToJoinedString(
            channel => ToHashValue(channel * ChannelSteps),
            "_"
        );

    /// <summary>The digits of <see cref="Hash"/> read as one number, of which the low 32 bits are kept.</summary>
    public static uint HashInt(this Color color) =>
        color.Hash().Where(char.IsAsciiDigit).Aggregate(0u, (number, digit) => unchecked(number * 10 + digit - '0'));
}
