/*
 * Checks the random player and the tools that judge it. The first two tests let MonkeyRun play and
 * expect no harm; most of the others stage one fault by hand and check that Watchman names it, or
 * stays silent when nothing is wrong. Watchman is hooked in through the prepare step, takes a
 * baseline with Watch, is told of a kill or restart with BeforeDrop, and compares afterwards, so
 * the order of these calls matters. The remaining tests cover failing ads across a kill and a
 * TestPlayer that finds a panel left open.
 */
using Quorvane.Engine.Storage;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;
using Quorvane.Game.Advertising.Networks;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Widgets;
using Quorvane.Playtest.Monkey;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Monkey;

/// <summary>Random play by pointer, and what it has shown up.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void A_minute_of_random_play_with_restarts_kills_and_failing_ads_does_no_harm()
    {
        // A fixed seed keeps the monkey's random choices the same from run to run.
        var run = new MonkeyRun(seed: 3);

        var harm = run.Play(minutes: 1);

        Assert.True(harm is null, $"{harm} after {run.Summary}");
        // Without this, a run that happened never to restart or kill the game would pass having
        // tested neither.
        Assert.True(run.Restarts > 0 && run.Kills > 0, $"The game was not both closed and killed: {run.Summary}");
    }

    [Fact]
    public void A_minute_of_random_play_of_the_reward_features_with_time_away_restarts_and_kills_does_no_harm()
    {
        var run = new MonkeyRun(seed: 11, isInExamples: true);

        var harm = run.Play(minutes: 1);

        Assert.True(harm is null, $"{harm} after {run.Summary}");
        Assert.True(run.Restarts > 0 && run.Kills > 0, $"The game was not both closed and killed: {run.Summary}");
        // Guards against a run that stays in a few features and so finds no harm in the rest.
        Assert.True(run.Visits.Count >= 4, $"The monkey saw few of the features: {run.Summary}");
    }

    [Theory]
    [InlineData("coins paid without an event", "with no change event")]
    [InlineData("a warning nobody has looked at", "does not know")]
    public void What_the_game_does_not_explain_is_harm(string fault, string harm)
    {
        var watchman = new Watchman();
        using var game = RealGame.Start(prepare: watchman.Started);
        // The baseline must be clean, so that harm found at frame 2 comes from the fault staged in
        // between.
        watchman.Watch(frame: 1);
        Assert.Null(watchman.Harm);

        if (fault == "coins paid without an event")
            MainMoneyHandler.Instance.CollectWithoutUpdateBalance(new MainCurrencyRewardSO { amountToAdd = 25 });
        else
            Log.Warning("Something that nobody has seen before.");
        watchman.Watch(frame: 2);

        // If no harm was found, What is null and the assertion fails, so silence does not pass.
        Assert.Contains(harm, watchman.Harm?.What);
    }

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("a skin it had saved", "was on disk at the kill")]
    [InlineData("coins it had saved", "once loaded")]
    public void A_kill_may_lose_only_what_had_not_been_saved(string lost, string? harm)
    {
        var watchman = new Watchman();
        using var game = RealGame.Start(prepare: watchman.Started);
        watchman.Watch(frame: 1);
        var skins = WeaponSkinResourceHandler.Instance;
        // Both ids are taken before either skin is bought, since buying changes which skins count
        // as not purchased.
        var (saved, unsaved) = (skins.NotPurchasedSkins[0].Id, skins.NotPurchasedSkins[1].Id);
        Buy(saved, coins: 100);
        MainDataSaver.Instance.SaveForce();
        // As the monkey does after a pause: the books learn which of what the game held reached the disk whole.
        watchman.SavedWhole();
        // Bought after the books were told of the save, so losing this skin and its 50 coins in
        // the kill is allowed.
        Buy(unsaved, coins: 50);
        watchman.BeforeDrop(Drop.Kill);

        game.KillAndRestart();
        game.FinishLoading();
        // The loss is faked after loading by taking away what did reach the disk: the saved skin,
        // or the 100 coins that came with it. It has to happen before AfterDrop, which compares
        // the loaded game with the books.
        if (lost == "a skin it had saved")
            WeaponSkinResourceHandler.Instance.RemoveResource(new SkinValue(saved));
        else if (lost == "coins it had saved")
            MainMoneyHandler.Instance.RemoveResource(100);
        watchman.AfterDrop();

        if (harm is null)
            Assert.True(watchman.Harm is null, $"{watchman.Harm}");
        else
            Assert.Contains(harm, watchman.Harm?.What);
    }

    [Theory]
    [InlineData("both", null)]
    [InlineData("neither", null)]
    [InlineData("the skin", "without its price")]
    [InlineData("the price", "without the skin")]
    public void A_kill_may_lose_a_purchase_only_with_its_price(string saved, string? harm)
    {
        var watchman = new Watchman();
        using var game = RealGame.Start(prepare: watchman.Started);
        watchman.Watch(frame: 1);
        MainMoneyHandler.Instance.AddResource(500);
        MainDataSaver.Instance.SaveForce();
        // The 500 coins must be on disk before SavedWhole records them as saved.
        FileStore.Current.WaitForWrites();
        watchman.SavedWhole();
        // Opened before the coins and the skin change hands, so that Sold can account for both:
        // 200 coins out, one skin in.
        watchman.Till.Open();
        var skins = WeaponSkinResourceHandler.Instance;
        var skin = skins.NotPurchasedSkins[0].Id;
        MainMoneyHandler.Instance.RemoveResource(200);
        skins.AddResource(new SkinValue(skin));
        watchman.Till.Sold("weapons", skin, 200, "a card");
        // The coins and the skin are saved by separate handlers, so saving one alone leaves half a
        // purchase. With "the price", the 500 coins added are stored as 300 but the skin is not;
        // "neither" leaves the state from before the sale.
        if (saved is "both" or "the skin")
            skins.SaveData();
        if (saved is "both" or "the price")
            MainMoneyHandler.Instance.SaveData();
        // Waits until the chosen half is on disk; otherwise the kill could drop it and every case
        // would look like "neither".
        SaveStore.SaveCacheAndWait();
        watchman.BeforeDrop(Drop.Kill);

        game.KillAndRestart();
        game.FinishLoading();

        // AfterDrop is not called here, so the harm must already have been found by the time the
        // restarted game has loaded.
        if (harm is null)
            Assert.True(watchman.Harm is null, $"{watchman.Harm}");
        else
            Assert.Contains(harm, watchman.Harm?.What);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("loads", false)]
    [InlineData("shows", false)]
    public void Videos_that_the_monkey_makes_fail_fail_in_the_game_that_starts_after_a_kill(
        string failing,
        bool isEarned
    )
    {
        var ads = new FailingAds();
        using var game = RealGame.Start(prepare: ads.Started);
        // Switched on in the first game but tested in the second, so the fault has to outlive the
        // kill.
        if (failing != "nothing")
            ads.Switch(AdFormat.Rewarded, isLoad: failing == "loads");

        game.KillAndRestart();
        game.FinishLoading();
        game.RunFor(1);
        // Null means no answer yet, which the wait below tells apart from false, a video that
        // earned nothing.
        bool? earned = null;
        AdvertisementManager.Instance.ShowVideo(watched => earned = watched, "monkey");
        game.RunUntil(() => earned is not null);

        Assert.Equal(isEarned, earned);
    }

    [Theory]
    [InlineData("kept", null)]
    [InlineData("lost", "progress towards each weapon skin went back")]
    public void A_kill_keeps_the_videos_watched_for_a_shop_skin_as_the_game_held_them(string disk, string? harm)
    {
        var watchman = new Watchman();
        using var game = RealGame.Start(prepare: watchman.Started);
        watchman.Watch(frame: 1);
        var skins = WeaponSkinResourceHandler.Instance;
        // More than one video must be needed, so that the one collected below leaves the skin in
        // progress rather than owned. For a skin that takes 3, the count stands at 1 when the game
        // is killed.
        var skin = skins
            .AvailableSkins.OfType<ISkinReward>()
            .First(skin => skin.GetInfo is { Type: SkinGetType.Ads, Value: > 1 });
        // Makes sure the chosen skin is not also a progress skin, so the progress checked is that
        // of a shop skin.
        Assert.DoesNotContain(skins.Config.ProgressSkins, progress => progress.Id == skin.Id);
        skin.Collect(new SkinValue(1, SkinGetType.Ads, "specific_ads"), shouldCollectAfterComplete: true);
        MainDataSaver.Instance.SaveForce();
        FileStore.Current.WaitForWrites();
        // Lets the watchman see the new count while the game still holds it, before the disk is
        // tampered with.
        watchman.Watch(frame: 2);
        // Writes an empty progress table straight to the store. The running game keeps its count
        // in memory, so disk and game now disagree, as the kill will reveal.
        if (disk == "lost")
        {
            // As a video's count that never reached the disk would leave it.
            FileStore.Current.Commit(
                FileSettings.Default,
                [
                    KeyValuePair.Create(
                        SkinTypes.Weapons + SkinBooks.ProgressKey,
                        StoredValue.Of(
                            typeof(Dictionary<string, List<SkinProgressInfo>>),
                            new Dictionary<string, List<SkinProgressInfo>>()
                        )
                    ),
                ]
            );
        }
        watchman.BeforeDrop(Drop.Kill);

        game.KillAndRestart();

        if (harm is null)
            Assert.True(watchman.Harm is null, $"{watchman.Harm}");
        else
            Assert.Contains(harm, watchman.Harm?.What);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "weapon skins owned did not load as")]
    public void A_start_owns_exactly_the_skins_that_the_saves_hold(bool isOneGiven, string? harm)
    {
        var watchman = new Watchman();
        using var game = RealGame.Start(prepare: watchman.Started);
        watchman.Watch(frame: 1);
        Buy(WeaponSkinResourceHandler.Instance.NotPurchasedSkins[0].Id, coins: 100);
        // Announced as a restart rather than a kill, and with no save asked for here: closing the
        // game must itself keep the purchase.
        watchman.BeforeDrop(Drop.Restart);

        game.Relaunch();
        // Given after loading, so the game owns one skin more than the saves hold. This shows that
        // a surplus is reported as well as a loss.
        if (isOneGiven)
            WeaponSkinResourceHandler.Instance.AddResource(
                new SkinValue(WeaponSkinResourceHandler.Instance.NotPurchasedSkins[0].Id)
            );
        watchman.AfterDrop();
        watchman.Watch(frame: 2);

        if (harm is null)
            Assert.True(watchman.Harm is null, $"{watchman.Harm}");
        else
            Assert.Contains(harm, watchman.Harm?.What);
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("shop")]
    public void The_test_player_closes_what_a_player_left_open_and_plays_on(string left)
    {
        using var game = RealGame.Start();
        var player = new TestPlayer(game);
        // The panels are opened from inside a level, so the player has to reach one first.
        Assert.NotNull(player.ReachLevel());
        if (left == "settings")
            OpenSettings(game);
        else
            OpenShop(game);

        // A win needs the panel closed first, and nothing here closes it but the player.
        Assert.Equal(Ending.Win, player.PlayLevel().Ending);
    }

    /// <summary>
    /// Adds the coins as well as the skin and takes no price, so the balance rises by the amount
    /// given.
    /// </summary>
    private static void Buy(string skin, float coins)
    {
        MainMoneyHandler.Instance.AddResource(coins);
        WeaponSkinResourceHandler.Instance.AddResource(new SkinValue(skin));
    }

    private static void OpenSettings(RealGame game)
    {
        // Several settings panels may exist in the scene; Single throws unless exactly one is
        // active.
        var settings = SceneObject.FindAll<AnimatedSettingsComponent>().Single(panel => panel.Object.IsActive);
        game.Click(settings._settingsButtons[0]);
        // Waits for the panel to be open, or the player could start before there was anything to
        // close.
        game.RunUntil(() => settings.IsOpen);
    }

    private static void OpenShop(RealGame game)
    {
        game.Click(SceneObject.FindAll<GoToShopButton>().Single().Require<Button>());
        game.RunUntil(() => ScreensManager.Instance.GetCurrentScreen<WeaponShopScreen>() is not null);
        // The shop is already the current screen here; the extra second lets it settle before the
        // player takes over.
        game.RunFor(1);
    }
}
