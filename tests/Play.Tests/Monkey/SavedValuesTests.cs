/*
 * Plays the example scene under a Watchman and checks what it reports once the game has been
 * killed. One test leaves a purchase eight seconds to reach the disk and expects no harm; the
 * other puts an old coin balance back beside a claimed gift and expects harm that names it. Both
 * hand the watchman to the game at its start, feed it a frame number after each step, and call
 * BeforeDrop right before KillAndRestart.
 */
using Quorvane.Engine.Storage;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Playtest.Monkey;
using Quorvane.Testing;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Monkey;

/// <summary>What the monkey's books hold a kill to, shown on one feature of the example scene.</summary>
public sealed class SavedValuesTests
{
    /// <summary>
    /// Raised before each Watch call and not reset by a kill, so the watchman sees one rising
    /// sequence across the restart.
    /// </summary>
    private long _frame;

    [Fact]
    public void A_workshop_card_bought_well_before_a_kill_is_still_bought_after_it()
    {
        var watchman = new Watchman();
        using var game = ExampleScene.Start(prepare: watchman.Started);
        watchman.Watch(++_frame);
        ExampleScene.WinBattles(game, 1);
        game.Click(ExampleScene.Menu.idleButton);
        var screen = ExampleScene.Shown<IdleMainExampleUi>(game);
        game.Click(screen._upgradesButton!);
        var popup = ExampleScene.Shown<ExampleUpgradesPopup>(game);
        game.Click(popup.GetInChildren<IdleProgressionUiController>()!.Elements[0].Button);
        Assert.Equal(1, IdleProgressionManager.Instance.ProgressionInfos[IdleProgressionType.PassiveIncome].RealLevel);

        // Longer than the periodic save takes to reach the disk.
        Play(game, watchman, seconds: 8);
        watchman.BeforeDrop(Drop.Kill);
        game.KillAndRestart();
        game.FinishLoading();
        Play(game, watchman, seconds: 1);
        // Only the access matters here, not the value. The short play after it gives the watchman
        // frames to look at before the assertions.
        _ = IdleProgressionManager.Instance;
        Play(game, watchman, seconds: 0.1f);

        Assert.True(watchman.Harm is null, $"{watchman.Harm}");
        // Without this, a null Harm could also mean that no load was compared at all.
        Assert.True(watchman.LoadsChecked > 0);
    }

    [Fact]
    public void A_kill_that_leaves_a_daily_gift_on_disk_without_its_coins_is_harm_however_soon_after_the_claim()
    {
        var watchman = new Watchman();
        using var game = ExampleScene.Start(prepare: watchman.Started);
        watchman.Watch(++_frame);
        // Used twice: to show that the claim paid, and as the old balance written over the new
        // one.
        var coins = MainMoneyHandler.Instance.Balance;
        game.Click(ExampleScene.Menu.rewardsButton);
        game.Click(ExampleScene.Shown<BaseDailyRewardScreen>(game).claimButton);
        Play(game, watchman, seconds: 1);
        Assert.NotEqual(coins, MainMoneyHandler.Instance.Balance);

        // As a balance that reached the disk a step behind the gift's record would leave it.
        FileStore.Current.Commit(
            new FileSettings(CurrencyHandler<MainMoneyHandler>.SaveFilePath),
            [KeyValuePair.Create("CURRENCY_MAIN", StoredValue.Of(typeof(float), coins))]
        );
        watchman.BeforeDrop(Drop.Kill);
        game.KillAndRestart();

        Assert.Contains("daily gift's next day, daily gift's claim time moved without coins", watchman.Harm?.What);
    }

    private void Play(RealGame game, Watchman watchman, float seconds)
    {
        // Sixty steps make a second, so 8 seconds are 480 steps, each followed by one look of the
        // watchman.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            watchman.Watch(++_frame);
        }
    }
}
