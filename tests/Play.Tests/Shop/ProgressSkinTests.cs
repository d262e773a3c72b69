/*
 * Plays levels until a progress skin is full, then checks the offer, its two answers and the coins
 * paid. ShopWalk does the playing and clicking, while the static properties read the running game
 * afresh at each use. The second test shortens the road by writing a nearly finished collection
 * into the handlers, then shows that wins still pay when no progress skin is left to offer.
 */
using Quorvane.Content.Settings;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Play.Tests.Shop;

public class ProgressSkinTests
{
    private static float Balance => MainMoneyHandler.Instance.Balance;

    private static int CoinsPerKill =>
        GameManager.Instance.GetConfig<GameSettings>(GameManager.EmptyKey).MainCurrencyPerKilledCharacter;

    /// <summary>
    /// A popup on its way out counts as gone, so null means that the player faces no offer.
    /// </summary>
    private static ProgressSkinScreen? Offer =>
        SceneObject.FindAll<ProgressSkinScreen>().Find(popup => popup is { IsActive: true, IsHiding: false });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Five_wins_complete_a_skin_and_taking_or_skipping_it_pays_the_win_once_and_goes_on(bool isTaken)
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        var skin = (ISkinReward)WeaponSkinResourceHandler.Instance.GetProgressSkin()!;
        // Stops one win short of a full skin: at 20 percent a win the bound is 5, the loop plays
        // wins 1 to 4, and the win after it completes the skin.
        for (var win = 1; win < 100 / ShopSetup.ProgressPerWin; win++)
        {
            walk.Win();
            Assert.Null(Offer);
            walk.ReachMenu();
        }

        // Taken after the earlier wins were paid, so the difference below is this win's pay alone.
        var before = Balance;
        var outcome = walk.Win();
        game.RunUntil(() => Offer is not null, text: "the full skin is offered");
        Assert.True(skin.IsProgressCompleted(SkinGetType.PercentProgress));
        if (isTaken)
        {
            game.Click(Offer!._getButton);
            walk.Watch(toTheEnd: true);
        }
        else
        {
            game.Click(Offer!._skipButton);
        }

        walk.ReachMenu();
        // Paying twice, or paying for the skin's video, would break this sum: 30 coins before, 12
        // kills and 5 coins a kill must give exactly 90.
        Assert.Equal(before + outcome.Kills * CoinsPerKill, Balance);
        Assert.Equal(isTaken ? SkinState.Used : SkinState.Locked, skin.CurrentSkinState);
        Assert.Null(Offer);
        // A skipped skin must not come straight back either. With no skin left the right side is
        // null, which passes as well.
        Assert.NotEqual(skin.Id, WeaponSkinResourceHandler.Instance.GetProgressSkin()?.Id);
    }

    [Fact]
    public void Wins_go_on_and_pay_once_the_last_progress_skin_is_taken()
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        // Must come before the win, which adds the last share of progress.
        var last = OwnAllProgressSkinsButOneThatIsNearlyFull();

        walk.Win();
        game.RunUntil(() => Offer is not null, text: "the last skin is offered");
        game.Click(Offer!._getButton);
        walk.Watch(toTheEnd: true);
        walk.ReachMenu();
        Assert.Equal(SkinState.Used, last.CurrentSkinState);

        // Two wins, so that a leftover offer from the first would show up in the second.
        for (var win = 0; win < 2; win++)
        {
            var before = Balance;
            var outcome = walk.Win();
            Assert.Null(SceneObject.FindAll<WinScreen>().Single()._progressSkinUiController!.Reward);
            walk.ReachMenu();
            Assert.Equal(before + outcome.Kills * CoinsPerKill, Balance);
        }
    }

    /// <summary>Sets the saves up as after a long game; the wins that follow are played.</summary>
    private static ISkinReward OwnAllProgressSkinsButOneThatIsNearlyFull()
    {
        var skins = WeaponSetup.Guns.AvailableProgressSkins.Concat(WeaponSetup.Swords.AvailableProgressSkins).ToList();
        // The first skin is left out here and filled separately below.
        skins.Skip(1).ToList().ForEach(skin => skin.Collect());
        var last = (ISkinReward)skins[0];
        // Leaves exactly one win to go: at 20 percent a win, 80 is put in.
        last.Collect(new SkinValue(100 - ShopSetup.ProgressPerWin, SkinGetType.PercentProgress, ""), false);
        return last;
    }
}
