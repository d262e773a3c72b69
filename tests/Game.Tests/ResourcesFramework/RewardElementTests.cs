using Quorvane.Engine.Ui;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.RewardUi;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.ResourcesFramework;

public class RewardElementTests
{
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 50)]
    [InlineData(true, false, 50)]
    [InlineData(true, true, 50)]
    public void An_element_finishes_once_and_a_currency_without_a_panel_is_still_granted(
        bool isCurrencyElement,
        bool shouldCollect,
        float granted
    )
    {
        using var game = RealGame.Start();
        var holder = SceneObject.Draft<RectTransform>("Element").EnterScene();
        var element = holder.Add(isCurrencyElement ? new CurrencyRewardUIElement() : new RewardUIElementBase());
        element._rewardImage = holder.Add<Image>();
        var finishes = 0;
        element.OnCollected += _ => finishes++;

        element.Initialize(new PremiumReward { amountToAdd = 50 });
        element.Collect(shouldCollect);

        Assert.Equal((1, granted), (finishes, PremiumMoneyHandler.Instance.Balance));
    }

    private sealed class PremiumReward : CurrencyRewardSO<PremiumMoneyHandler>;
}
