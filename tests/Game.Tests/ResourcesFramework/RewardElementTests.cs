/*
 * Checks that a reward element reports its end once, and that the reward is paid only when the
 * element is asked to collect it. Place puts an element on a new scene object, after which a test
 * subscribes, calls Initialize with the reward and then Collect. Without a currency screen the
 * result is there at once; with the common screen shown, the coins take time to arrive and the
 * order of events matters.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.RewardUi;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Screens;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.ResourcesFramework;

public sealed class RewardElementTests
{
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 50)]
    // Granted elsewhere, as a chest pays its prizes when it opens: the element only shows it.
    [InlineData(true, false, 0)]
    [InlineData(true, true, 50)]
    public void An_element_finishes_once_and_a_currency_without_a_panel_is_still_granted(
        bool isCurrencyElement,
        bool shouldCollect,
        float granted
    )
    {
        using var game = RealGame.Start();
        var element = Place(isCurrencyElement ? new CurrencyRewardUIElement() : new RewardUIElementBase());
        var finishes = 0;
        element.OnCollected += _ => finishes++;

        element.Initialize(new PremiumReward { amountToAdd = 50 });
        element.Collect(shouldCollect);

        // No frame runs between Collect and this check, so both the finish and the grant must
        // happen within the call.
        Assert.Equal((1, granted), (finishes, PremiumMoneyHandler.Instance.Balance));
    }

    [Fact]
    public void Flying_coins_pay_once_and_before_the_element_finishes()
    {
        using var game = RealGame.Start();
        // With this screen shown the payment is no longer immediate, as the empty list right after
        // Collect confirms.
        ScreensManager.Instance.GetUniversalScreen<CommonUniversalScreen>()!.Show();
        var element = Place(new CurrencyRewardUIElement());
        List<string> heard = [];
        // Logs the difference, not the balance, so a payment made twice or in parts would show as
        // extra entries.
        MainMoneyHandler.Instance.UpdateBalance += change => heard.Add($"+{change.NewBalance - change.OldBalance}");
        element.OnCollected += _ => heard.Add("finished");

        element.Initialize(new MainCurrencyRewardSO { amountToAdd = 50 });
        element.Collect(shouldCollectReward: true);
        Assert.Empty(heard);

        game.RunFor(4);
        Assert.Equal(["+50", "finished"], heard);
    }

    private static RewardUIElementBase Place(RewardUIElementBase element)
    {
        var holder = SceneObject.Draft<RectTransform>("Element").EnterScene();
        // The image is set before the element is added, because the holder is already in the scene
        // and the element should join it complete.
        element._rewardImage = holder.Add<Image>();
        return holder.Add(element);
    }

    private sealed class PremiumReward : CurrencyRewardSO<PremiumMoneyHandler>;
}
