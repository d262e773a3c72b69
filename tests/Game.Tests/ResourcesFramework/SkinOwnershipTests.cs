/*
 * Follows sword skins from locked to owned to worn, along with their progress, the choice of the
 * next progress skin and what survives a restart. Config sets up four swords: Plain is the
 * default, Fire and Ice are offered first as progress skins, and Gold comes after them.
 * UnlockRecorder takes the place of real analytics, so unlock reports can be read as plain
 * strings. Skin and Swords look up the current objects on each use, which lets a test go on using
 * them after host.Restart.
 */
using Quorvane.Engine.Storage;
using Quorvane.Game.Analytics;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.ResourcesFramework;

public sealed class SkinOwnershipTests
{
    private static SwordSkinResourceHandler Swords => SwordSkinResourceHandler.Instance;
    /// <summary>
    /// The same recorder that RecorderSettings hands to the analytics, so whatever is sent there
    /// can be read here.
    /// </summary>
    private static List<string> Unlocks => Runtime.Get<UnlockRecorder>().Unlocks;

    [Fact]
    public void A_new_player_owns_and_wears_the_default_skin_without_an_unlock()
    {
        using var host = Start();

        Assert.Equal((SkinState.Used, true), (Skin("Plain").CurrentSkinState, Skin("Plain").IsDefault));
        Assert.Equal(["Fire", "Ice", "Gold"], Swords.NotPurchasedSkins.Select(skin => skin.Id));
        Assert.Empty(Unlocks);
    }

    [Fact]
    public void What_is_owned_worn_and_under_way_survives_a_restart()
    {
        using var host = Start();
        Skin("Fire").Collect();
        Skin("Fire").Use();
        // One video of the three that Ice needs, so it stays locked with a progress of 1.
        Skin("Ice").Collect(Video, shouldCollectAfterComplete: true);
        var goal = Swords.GetProgressSkin()!.Id;

        host.Restart();

        // Plain is Unlocked and no longer Used, because Fire is worn; Ice is still Locked.
        Assert.Equal(
            [SkinState.Unlocked, SkinState.Used, SkinState.Locked],
            Swords.AvailableSkins.Take(3).Select(skin => Skin(skin.Id).CurrentSkinState)
        );
        Assert.Equal(new SkinProgressInfo(SkinGetType.Ads, 1), Skin("Ice").GetSkinProgressInfo(SkinGetType.Ads));
        Assert.Equal(goal, Swords.LastProgressRewardId);
        // The progress type must not appear by its name in the default settings file.
        Assert.DoesNotContain("Ads", File.ReadAllText(Path.Combine(host.DataFolder, FileSettings.Default.Path)));
    }

    [Fact]
    public void The_step_that_completes_a_condition_grants_the_skin_and_reports_it_once()
    {
        using var host = Start();
        var fire = Skin("Fire");
        fire.Collect(
            new SkinValue(20, SkinGetType.PercentProgress, "percent_progress"),
            shouldCollectAfterComplete: true
        );
        fire.Collect(Video, shouldCollectAfterComplete: true);
        fire.Collect(Video, shouldCollectAfterComplete: true);
        // 20 of 100 percent and two of three videos: the conditions are counted apart, so neither
        // is complete.
        Assert.Equal(SkinState.Locked, fire.CurrentSkinState);

        fire.Collect(Video, shouldCollectAfterComplete: true);
        // Collecting a skin that is already owned must not report a second unlock, which the
        // single entry below confirms.
        fire.Collect();

        Assert.Equal(SkinState.Unlocked, fire.CurrentSkinState);
        // The unlock also clears the progress made on the other condition.
        Assert.Equal(0, fire.GetSkinProgressInfo(SkinGetType.PercentProgress).Value);
        Assert.Equal(
            ["skin_unlock skin_type=swords skin_name=fire skin_rarity=common unlock_type=specific_ads"],
            Unlocks
        );
    }

    [Fact]
    public void Wearing_the_worn_skin_again_raises_only_the_second_event()
    {
        using var host = Start();
        List<string> heard = [];
        // UsedSkin still gives the old skin here, since this event comes before the change. It is
        // not raised when Fire is put on a second time.
        Swords.OnPreChangeUsedSkin += () => heard.Add($"leaving {Swords.UsedSkin}");
        Swords.OnChangeUsedSkin += skin => heard.Add(skin!.Id);

        Skin("Fire").Use();
        Skin("Fire").Use();

        Assert.Equal(["leaving Plain", "Fire", "Fire"], heard);
    }

    [Fact]
    public void Progress_skins_come_by_priority_until_none_is_left()
    {
        using var host = Start();
        List<string> offered = [];
        // The limit of 5 is above the three skins on offer, so a handler that never runs out fails
        // the test instead of hanging it.
        for (var i = 0; i < 5 && Swords.GetProgressSkin() is { } skin; i++)
        {
            // Asking again without collecting must give the same skin; the goal does not change by
            // being read.
            Assert.Same(skin, Swords.GetProgressSkin());
            offered.Add(skin.Id);
            skin.Collect();
        }

        // Fire and Ice share the first priority and may come in either order, so they are sorted
        // before the comparison. Gold must come last.
        Assert.Equal(["Fire", "Ice"], offered[..2].Order());
        Assert.Equal(["Gold"], offered[2..]);
        Assert.Equal("", Swords.LastProgressRewardId);
    }

    [Fact]
    public void A_skipped_progress_skin_comes_back_at_once_only_as_the_last_one()
    {
        using var host = Start();
        // With Ice owned, Fire is the only first-priority skin left, which makes the first offer
        // certain.
        Skin("Ice").Collect();
        Assert.Equal("Fire", Swords.GetProgressSkin()!.Id);

        string Skip() => Swords.RefreshProgressSkin()!.Id;
        // Skipping Fire gives Gold in spite of its lower priority, and skipping Gold gives Fire
        // again. The calls run from left to right.
        Assert.Equal(["Gold", "Fire"], [Skip(), Skip()]);
        Skin("Gold").Collect();
        // With Gold owned, Fire is the only one left, so skipping it returns Fire itself.
        Assert.Equal("Fire", Skip());
    }

    [Fact]
    public void A_worn_skin_that_no_longer_exists_gives_way_to_the_default()
    {
        using var host = Start();
        // No sword in Config has this id, so after the restart the saved choice matches nothing.
        Swords.Use("Withdrawn");
        host.Restart();

        Assert.True(Swords.IsUseDefaultSkin);
    }

    [Fact]
    public void Returning_to_the_default_is_saved_and_keeps_what_is_owned()
    {
        using var host = Start();
        Skin("Fire").Collect();
        Skin("Fire").Use();
        // Counts the video without granting anything; it leaves a progress of 1 for the reset to
        // clear.
        Skin("Ice").Collect(Video, shouldCollectAfterComplete: false);
        host.Restart();

        Swords.ReturnSkinsToDefault();
        // The second restart shows that the reset was saved. Fire goes from Used to Unlocked, so
        // it is taken off but not lost.
        host.Restart();

        Assert.Equal(SkinState.Unlocked, Skin("Fire").CurrentSkinState);
        Assert.Equal(0, Skin("Ice").GetSkinProgressInfo(SkinGetType.Ads).Value);
    }

    [Fact]
    public void Validation_names_strangers_duplicates_and_progress_skins_without_a_target()
    {
        // Shares its id with the first Fire and has no conditions, so this one skin causes both
        // the duplicate message and the missing target message.
        var aimless = Sword("Fire");
        aimless._skinGetInfos = [];
        var config = new SkinsResourcesConfig
        {
            AvailableSkins = [Sword("Fire"), new KeysCurrencyReward { Name = "Key" }, aimless],
            AvailableProgressSkins = [aimless],
        };

        Assert.Equal(
            "Key in index 1 in not SkinRewardSO\nDuplicate id: Fire in 'Fire' and 'Fire'\nNo setup progress info in progress skin Fire\n",
            config.ValidateSkinsListWithResult()
        );
    }

    [Fact]
    public void Guns_and_armour_show_their_names_in_capitals_and_swords_as_written()
    {
        Assert.Equal(
            ["LASER", "LASER", "Laser"],
            [
                new WeaponSkinReward { _skinName = "Laser" }.Text,
                new ArmorSkinReward { _skinName = "Laser" }.Text,
                new SwordSkinReward { _skinName = "Laser" }.Text,
            ]
        );
    }

    /// <summary>
    /// One watched video. The name is what the unlock report gives as unlock_type when this step
    /// completes the condition.
    /// </summary>
    private static SkinValue Video => new(1, SkinGetType.Ads, "specific_ads");

    private static ISkinReward Skin(string id) => Swords.SkinForId(id)!;

    private static TestHost Start() =>
        GameFixture.Start(() => [Config(), new AnalyticsConfig { AvailableAnalytics = [new RecorderSettings()] }]);

    /// <summary>
    /// The slices share the same skin objects: Plain is the default, Fire and Ice have first
    /// priority, and Gold is the ordinary progress skin. Reordering the list changes all these
    /// roles.
    /// </summary>
    private static SkinsResourcesConfig Config()
    {
        List<RewardSO> all = [Sword("Plain"), Sword("Fire"), Sword("Ice"), Sword("Gold")];
        return new SkinsResourcesConfig
        {
            Name = SkinTypes.Swords,
            DefaultSkins = all[..1],
            AvailableSkins = all,
            FirstPriorityProgressSkins = all[1..3],
            AvailableProgressSkins = all[3..],
        };
    }

    /// <summary>
    /// Each sword can be earned by either of two conditions: three videos or 100 percent progress.
    /// </summary>
    private static SwordSkinReward Sword(string id) =>
        new()
        {
            Name = id,
            _skin = new SkinValue(id),
            _skinType = SkinTypes.Swords,
            _skinGetInfos = [new(SkinGetType.Ads, 3), new(SkinGetType.PercentProgress, 100)],
        };

    private sealed class RecorderSettings : AnalyticsSettingsBase
    {
        protected override IAnalyticsImplementation NewImplementation => Runtime.Get<UnlockRecorder>();
    }

    private sealed class UnlockRecorder : AnalyticsImplementationBase
    {
        public List<string> Unlocks { get; } = [];
        public override AnalyticsType Type => AnalyticsType.AppAnalytics;

        /// <summary>
        /// Joins the event name and its parameters in the order they are listed, so the expected
        /// string depends on that order. Every event sent is recorded, not only unlocks.
        /// </summary>
        public override void SendEvent(string eventName, Dictionary<string, object> parameters) =>
            Unlocks.Add(string.Join(' ', [eventName, .. parameters.Select(entry => $"{entry.Key}={entry.Value}")]));
    }
}
