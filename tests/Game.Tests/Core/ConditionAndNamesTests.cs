/*
 * Checks two small rules from inline rows: when a condition on the number of completed levels
 * holds, and how a text file becomes a list of names.
 */
using Quorvane.Game.Core.Conditions;
using Quorvane.Game.Core.Countries;
using Quorvane.Game.Core.Statistics;

namespace Quorvane.Game.Tests.Core;

public sealed class ConditionAndNamesTests
{
    [Theory]
    [InlineData(false, 4, false)]
    [InlineData(false, 5, true)]
    [InlineData(true, 4, true)]
    [InlineData(true, 5, false)]
    public void A_completed_levels_condition_holds_from_its_minimum_and_a_reverted_one_below_it(
        bool isRevert,
        int completed,
        bool isSuccess
    )
    {
        using var host = GameFixture.Start();
        StatisticsManager.Instance.CompletedLevelsCount = completed;

        // The minimum counts as reached: 5 passes and 4 fails, and reverting swaps the two.
        var condition = new CompletedLevelsCondition { _minValue = 5, _isRevert = isRevert };

        Assert.Equal(isSuccess, condition.IsSuccess);
    }

    [Theory]
    [InlineData("Ann\nBob\n", new[] { "Ann", "Bob" })]
    [InlineData("Ann\nBob", new[] { "Ann" })]
    [InlineData(" Ann \n\n", new[] { " Ann ", "" })]
    public void Names_are_read_one_a_line_each_ended_by_a_line_feed(string text, string[] names)
    {
        // "Old" must be gone afterwards, since reading replaces the list. A last line without a
        // line feed is dropped, while blanks and empty lines are kept.
        var settings = new CharacterCountrySettings { _names = ["Old"], _txtNames = new TextAsset(text) };

        settings.ReadTxt();

        Assert.Equal(names, settings._names);
    }
}
