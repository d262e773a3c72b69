/*
 * Checks the text of a currency counter against the balance behind it: how the number is written,
 * how it counts towards a new balance, and what happens while the counter is hidden. The tests
 * start a game with a chosen balance, build a counter on a bare object, and change the money
 * through its handler. The counter has to be created before it is shown.
 */
using System.Globalization;
using Quorvane.Content.Settings;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Tests.Ui;

public sealed class CurrencyCounterTests
{
    /// <summary>
    /// The short form rounds before it picks the unit, so 999.5 turns into 1.00K while 999.4 stays
    /// 999. The whole form cuts the fraction off towards zero: 12.7 gives 12 and -0.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(999.4f, true, "999")]
    [InlineData(999.5f, true, "1.00K")]
    [InlineData(1234567f, true, "1.23M")]
    [InlineData(12.7f, false, "12")]
    [InlineData(-0.5f, false, "0")]
    public void A_balance_is_shown_short_or_whole(float balance, bool shouldSimplify, string shown)
    {
        using var host = Start(balance);
        var counter = Counter(shouldSimplify);

        counter.Show();

        Assert.Equal(shown, Text(counter));
    }

    [Fact]
    public void A_change_during_a_count_counts_on_from_the_number_shown_even_while_the_game_stands_still()
    {
        using var host = Start(10);
        var counter = Counter(shouldSimplify: false);
        counter.Show();
        // With game time at zero, the count can only advance on unscaled time.
        TimeManager.Instance.SetZeroImmediate();

        MainMoneyHandler.Instance.AddResource(990);
        host.RunFor(0.25f);
        var halfway = float.Parse(Text(counter), CultureInfo.InvariantCulture);
        Assert.InRange(halfway, 11, 999);

        MainMoneyHandler.Instance.AddResource(1000);
        host.Step();
        // The target is now 2000. One step later the number may be neither below the halfway
        // value, as after a restart from 10, nor beyond 1100, as after a jump to the end.
        Assert.InRange(float.Parse(Text(counter), CultureInfo.InvariantCulture), halfway, 1100);
        host.RunFor(0.6f);

        Assert.Equal("2000", Text(counter));
    }

    [Fact]
    public void A_hidden_counter_misses_changes_and_shows_the_balance_at_once_when_shown_again()
    {
        using var host = Start(10);
        var counter = Counter(shouldSimplify: false);
        counter.Show();
        counter.Hide();

        MainMoneyHandler.Instance.AddResource(5);
        Assert.Equal("10", Text(counter));
        counter.Show();

        // No frame runs after Show, so 15 must be written directly and not counted up from 10.
        Assert.Equal("15", Text(counter));
    }

    /// <summary>
    /// The balance goes in as the default value of the main currency, so it is there before any
    /// counter is built.
    /// </summary>
    private static TestHost Start(float balance) =>
        GameFixture.Start(() =>
            [
                CurrencySetup.Premium,
                new CurrencyDataConfig { Name = "Main", defaultValue = balance },
                CurrencySetup.Keys,
            ]
        );

    private static CurrencyTextualUiController Counter(bool shouldSimplify)
    {
        var owner = SceneObject.Spawn("Coins");
        var text = owner.Add(new TextUniversal { _text = owner.Add<Label>() });
        var counter = owner.Add(
            new CurrencyTextualUiController
            {
                _infoReward = new MainCurrencyRewardSO(),
                _currencyText = text,
                _shouldSimplifyText = shouldSimplify,
                _root = owner.Transform,
            }
        );
        counter.Create();
        return counter;
    }

    private static string Text(CurrencyTextualUiController counter) => counter._currencyText.Text;
}
