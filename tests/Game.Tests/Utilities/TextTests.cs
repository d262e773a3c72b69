/*
 * Checks the conversion of names to snake case and the shortening of large numbers, with one row
 * for each rule or exception.
 */
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Game.Tests.Utilities;

public sealed class TextTests
{
    /// <summary>
    /// A run of capitals stays together only when a word follows it, as in open_url_popup; at the
    /// end each letter stands alone, as in u_i.
    /// </summary>
    [Theory]
    [InlineData("ChestRoomScreen", "chest_room_screen")]
    [InlineData("OpenURLPopup", "open_url_popup")]
    [InlineData("ShopScreenUI", "shop_screen_u_i")]
    [InlineData("Level2Screen", "level2_screen")]
    [InlineData("X2", "x_2")]
    [InlineData("_Test", "_test")]
    [InlineData("Idle Income", "idle_income")]
    public void Snake_case_splits_at_capitals(string name, string expected) =>
        Assert.Equal(expected, name.ToSnakeCase());

    /// <summary>
    /// Rounding comes before the choice of suffix: 999.5 becomes 1.00K and 999999 becomes 1.00M,
    /// not 1000.00K. Values below the start value, negative ones included, stay plain.
    /// </summary>
    [Theory]
    [InlineData(999.4f, 1000, "999")]
    [InlineData(999.5f, 1000, "1.00K")]
    [InlineData(12345, 1000, "12.35K")]
    [InlineData(999999, 1000, "1.00M")]
    [InlineData(12345, 100000, "12,345")]
    [InlineData(500, 100, "0.50K")]
    [InlineData(-1500, 1000, "-1,500")]
    [InlineData(2e30f, 1000, "2,000.00G")]
    [InlineData(float.PositiveInfinity, 1000, "InfinityG")]
    public void Big_numbers_get_a_suffix_up_to_the_last_one(float value, float startValue, string expected) =>
        Assert.Equal(expected, value.BigNumberToString(startValue));
}
