using Quorvane.Game.Core.Sessions;
using Quorvane.Game.Engagement.Rating;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Features;

/// <summary>What the features that keep a time of the wall clock do once the clock was set years ahead and back.</summary>
public sealed class ClockSetAheadTests
{
    private static readonly DateTime Ahead = new(2100, 6, 1, 8, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan Margin = TimeSpan.FromMinutes(1);

    /// <summary>How the game meets the clock that came back, and goes on through the period after.</summary>
    public enum Back
    {
        /// <summary>It keeps running.</summary>
        GoOn,

        /// <summary>It was closed while the clock was ahead and starts again after; halfway it is killed.</summary>
        Restart,

        /// <summary>As <see cref="Restart"/>, but closed again before its first periodic save, and opened halfway.</summary>
        RestartBriefly,
    }

    /// <summary>A feature that keeps the time it was last used, and is due again a period later.</summary>
    public abstract class Kept
    {
        /// <summary>The earliest it may be due again after a use, and the latest it must be.</summary>
        public abstract (TimeSpan Earliest, TimeSpan Latest) Period { get; }

        public abstract IEnumerable<Asset> Configs();

        /// <summary>Uses it as a player would, which keeps the time of now.</summary>
        public abstract void Use();

        /// <summary>Makes it, as the game does when it starts or when the player first asks for it.</summary>
        public abstract void Wake();

        public abstract bool IsDue();

        /// <summary>The wait it shows, for a feature that shows one.</summary>
        public virtual TimeSpan? Countdown => null;
    }

    private sealed class Missions : Kept
    {
        public override (TimeSpan, TimeSpan) Period => (TimeSpan.FromDays(1), TimeSpan.FromDays(1));

        public override IEnumerable<Asset> Configs() => [DailyMissionTests.Config()];

        public override void Use() => DailyMissionManager.Instance.ClosePopup();

        public override void Wake() => DailyMissionManager.Instance.DummyCall();

        public override bool IsDue() => DailyMissionManager.Instance.HasNewMission;

        public override TimeSpan? Countdown => DailyMissionManager.Instance.TimeLeft;
    }

    private sealed class Gift : Kept
    {
        // Used about noon, so the next gift comes with the next date.
        public override (TimeSpan, TimeSpan) Period => (TimeSpan.FromHours(11), TimeSpan.FromDays(1));

        public override IEnumerable<Asset> Configs() =>
            [new DailyRewardGameDataSO { _rewards = [.. Enumerable.Repeat<RewardSO>(new MainCurrencyRewardSO(), 9)] }];

        public override void Use() => DailyRewardManager.Instance.RewardClaimed();

        public override void Wake() => DailyRewardManager.Instance.DummyCall();

        public override bool IsDue() => !DailyRewardManager.Instance.IsReceivedRewardToday();
    }

    private sealed class RatePrompt : Kept
    {
        public override (TimeSpan, TimeSpan) Period => (TimeSpan.FromHours(24), TimeSpan.FromHours(24));

        public override IEnumerable<Asset> Configs() => [new RateManagerConfig { _minutesIngameBeforeFirstShow = 0 }];

        public override void Use() => RateManager.Instance.RememberShow();

        public override void Wake() => RateManager.Instance.DummyCall();

        public override bool IsDue() => RateManager.Instance.CanShow;
    }

    private static readonly Dictionary<string, Kept> Kinds = new()
    {
        ["daily missions"] = new Missions(),
        ["daily gifts"] = new Gift(),
        ["rate prompts"] = new RatePrompt(),
    };

    public static TheoryData<string, Back> Rows(Back[] ways)
    {
        var rows = new TheoryData<string, Back>();
        foreach (var name in Kinds.Keys)
        {
            foreach (var way in ways)
                rows.Add(name, way);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows), new[] { Back.GoOn, Back.Restart })]
    public void A_use_while_the_clock_was_ahead_holds_it_back_for_one_period_and_shows_that_wait(string name, Back way)
    {
        var feature = Kinds[name];
        using var host = UsedAhead(feature, out var now);

        ComeBack(host, now, way, feature.Wake);
        host.Step();

        Assert.False(feature.IsDue(), $"The {name} are due at once");
        if (feature.Countdown is { } countdown)
            Assert.InRange(countdown, feature.Period.Latest - Margin, feature.Period.Latest);
    }

    [Theory]
    [MemberData(nameof(Rows), new[] { Back.GoOn, Back.Restart, Back.RestartBriefly })]
    public void A_use_while_the_clock_was_ahead_is_due_again_one_period_after_the_clock_came_back(string name, Back way)
    {
        var feature = Kinds[name];
        using var host = UsedAhead(feature, out var now);
        ComeBack(host, now, way, feature.Wake);
        GoHalfway(host, way, feature.Period.Latest / 2, feature.Wake);
        host.WallClock.Advance(feature.Period.Latest / 2 + Margin);
        host.Step();
        Assert.True(feature.IsDue(), $"The {name} are not due one period after the clock came back");

        feature.Use();
        host.WallClock.Advance(feature.Period.Earliest - Margin);
        host.Step();
        Assert.False(feature.IsDue(), $"The {name} are due again before their period");
        host.WallClock.Advance(feature.Period.Latest - feature.Period.Earliest + 2 * Margin);
        host.Step();
        Assert.True(feature.IsDue(), $"The {name} are not due again a period later");
    }

    [Theory]
    [InlineData(Back.GoOn)]
    [InlineData(Back.Restart)]
    [InlineData(Back.RestartBriefly)]
    public void Income_collected_while_the_clock_was_ahead_pays_for_the_hours_since_it_came_back_and_no_more(Back way)
    {
        static void Wake() => IdleController.Instance.DummyCall();
        using var host = Features.Start(() => [IdleTests.Config()]);
        var now = host.WallClock.Now;
        host.WallClock.Now = Ahead;
        MainMoneyHandler.Instance.AddResource(100);
        IdleController.Instance.Cards[0].TryBuyCard();
        host.RunFor(6f);

        ComeBack(host, now, way, Wake);
        GoHalfway(host, way, TimeSpan.FromHours(1), Wake);
        host.WallClock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(30, IdleController.Instance.CalculatePassiveIncome(1));
    }

    [Fact]
    public void An_exit_saved_while_the_clock_was_ahead_is_no_time_away_and_the_next_is_measured_as_before()
    {
        static void Wake() => GameExitManager.Instance.DummyCall();
        using var host = Features.Start();
        var now = host.WallClock.Now;
        host.WallClock.Now = Ahead;
        Wake();
        host.RunFor(6f);

        ComeBack(host, now, Back.Restart, Wake);
        Assert.True(GameExitManager.Instance.HasExit);
        Assert.Equal(TimeSpan.Zero, GameExitManager.Instance.OfflineTime);
        Assert.Equal(host.WallClock.Now, GameExitManager.Instance.ExitTime);

        host.RunFor(6f);
        host.WallClock.Advance(TimeSpan.FromHours(2));
        host.KillAndRestart();
        Assert.InRange(GameExitManager.Instance.OfflineTime.TotalSeconds, 7200, 7206);
    }

    /// <summary>Cards that are, from time to time, offered for a video.</summary>
    public abstract class Offers
    {
        public abstract IEnumerable<Asset> Configs();

        /// <summary>Refreshes the cards, and tells whether one is offered.</summary>
        public abstract bool IsOffered();

        public abstract void TakeOffer();
    }

    private sealed class IdleCards : Offers
    {
        public override IEnumerable<Asset> Configs() => [IdleTests.Config(), Content.Levels.Campaign.Settings];

        public override bool IsOffered()
        {
            IdleController.Instance.UpdateCards();
            return IdleController.Instance.Cards.Any(card => card.dynamicData.state == IdleCardStates.ADS);
        }

        public override void TakeOffer() =>
            IdleController.Instance.Cards.First(card => card.dynamicData.state == IdleCardStates.ADS).TryBuyCard();
    }

    private sealed class UpgradeCards : Offers
    {
        public override IEnumerable<Asset> Configs() =>
            [IdleProgressionTests.Config(), Content.Levels.Campaign.Settings];

        public override bool IsOffered()
        {
            IdleProgressionManager.Instance.Refresh();
            return IdleProgressionManager.Instance.Models.Any(model => model.State == IdleProgressionCardState.ADS);
        }

        public override void TakeOffer() =>
            IdleProgressionManager.Instance.Models.First(model => model.State == IdleProgressionCardState.ADS).TryBuy();
    }

    private static readonly Dictionary<string, Offers> OfferKinds = new()
    {
        ["idle cards"] = new IdleCards(),
        ["upgrade cards"] = new UpgradeCards(),
    };

    public static TheoryData<string> OfferRows() => [.. OfferKinds.Keys];

    [Theory]
    [MemberData(nameof(OfferRows))]
    public void A_card_taken_for_a_video_while_the_clock_was_ahead_holds_the_next_offer_back_for_one_wait(string name)
    {
        var cards = OfferKinds[name];
        using var host = Features.Start(cards.Configs);
        var now = host.WallClock.Now;
        host.WallClock.Now = Ahead;
        host.RunUntil(cards.IsOffered);
        cards.TakeOffer();
        host.RunFor(4f);

        host.WallClock.Now = now;
        Assert.False(cards.IsOffered(), $"The {name} are offered at once");
        host.RunFor(25f);
        Assert.False(cards.IsOffered(), $"The {name} are offered before their wait");
        host.RunFor(6f);
        Assert.True(cards.IsOffered(), $"The {name} are not offered one wait after the clock came back");
    }

    private static TestHost UsedAhead(Kept feature, out DateTime now)
    {
        var host = Features.Start(feature.Configs);
        now = host.WallClock.Now;
        host.WallClock.Now = Ahead;
        host.RunFor(6f);
        feature.Use();
        host.RunFor(6f);
        return host;
    }

    /// <summary>Sets the clock back to the moment it was set ahead at.</summary>
    private static void ComeBack(TestHost host, DateTime now, Back way, Action wake)
    {
        if (way == Back.GoOn)
            host.WallClock.Now = now;
        else
            Reopen(host, () => host.WallClock.Now = now, wake);
    }

    /// <summary>Goes on for half a period after the clock came back, the way the row says.</summary>
    private static void GoHalfway(TestHost host, Back way, TimeSpan half, Action wake)
    {
        switch (way)
        {
            case Back.GoOn:
                host.RunFor(6f);
                host.WallClock.Advance(half);
                break;
            case Back.Restart:
                // Killed after a periodic save, which must have kept the time brought back.
                host.RunFor(6f);
                host.WallClock.Advance(half);
                host.KillAndRestart();
                StartUp(wake);
                break;
            default:
                // Closed before any periodic save, so the time must have been brought back as it was loaded.
                Reopen(host, () => host.WallClock.Advance(half), wake);
                host.RunFor(6f);
                break;
        }
    }

    /// <summary>Closes the game, moves the clock and starts the game again.</summary>
    private static void Reopen(TestHost host, Action moveClock, Action wake)
    {
        host.Runtime.NotifyQuit();
        moveClock();
        host.KillAndRestart();
        StartUp(wake);
    }

    /// <summary>Makes what the game's start-up makes: the exit time, and with it the saves a quit makes.</summary>
    private static void StartUp(Action wake)
    {
        GameExitManager.Instance.DummyCall();
        wake();
    }
}
