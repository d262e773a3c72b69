/*
 * Covers how currency balances are saved, spent, announced and granted through rewards. Start runs
 * a host whose main currency begins at 10, and that 10 is part of nearly all the expected numbers.
 * StartWithSaved goes on from there to plant a saved value of a chosen type and restart, so that
 * loading can be tested against it. Listen records balance events in order, and must be called
 * after the start because it subscribes to the current handler.
 */
using Quorvane.Content.Settings;
using Quorvane.Engine.Storage;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.ResourcesFramework;

public sealed class CurrencyTests
{
    /// <summary>
    /// The first letter is U+0421, the Cyrillic capital Es, which looks like a Latin C. Typed with
    /// a Latin C, the name would point to a different file.
    /// </summary>
    private const string FileName = "\u0421urrenciesData.sav";
    private const string Key = "CURRENCY_MAIN";

    private static MainMoneyHandler Coins => MainMoneyHandler.Instance;

    [Fact]
    public void Each_balance_is_saved_on_closing_and_within_five_seconds()
    {
        using var host = Start();
        Coins.AddResource(40);
        KeysCurrencyHandler.Instance.AddResource(2);
        host.Restart();
        Assert.Equal(
            (50, 2, 0),
            (Coins.Balance, KeysCurrencyHandler.Instance.Balance, PremiumMoneyHandler.Instance.Balance)
        );

        Coins.SetResource(7);
        // Just over the five seconds, so the periodic save has run before the kill, which gives no
        // closing save to rely on.
        host.RunFor(5.2f);
        host.KillAndRestart();
        Assert.Equal(7, Coins.Balance);
        Assert.True(File.Exists(Path.Combine(host.DataFolder, FileName)));
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void A_change_that_is_not_a_number_leaves_the_balance_and_its_save_as_they_were(float change)
    {
        using var host = Start();
        Coins.AddResource(40);

        Coins.AddResource(change);
        host.Restart();

        // The default 10 plus the 40 added before the bad change. Since the check follows a
        // restart, it covers the saved value too.
        Assert.Equal(50, Coins.Balance);
    }

    [Fact]
    public void An_integer_balance_is_rewritten_as_a_float_at_once()
    {
        using var host = StartWithSaved(150);
        Assert.Equal(150, Coins.Balance);

        host.KillAndRestart();
        // Loading with a float default shows that the stored type has changed, and the kill shows
        // that this did not wait for an orderly closing.
        Assert.Equal(150, SaveStore.Load(Key, FileName, 0f));
    }

    [Fact]
    public void An_integer_balance_is_kept_when_the_rewrite_fails()
    {
        using var host = StartWithSaved(150);
        // The failing disk goes in before the balance is read, so the planted integer still loads
        // but its rewrite as a float cannot succeed.
        FileStore.Current.Operations = new ReadOnlyDisk();

        Assert.Equal(150, Coins.Balance);
        // The rewrite is on a worker, and its failure lands two frames later.
        host.Step(2);
        Assert.Equal(1, host.ExpectError("No disk space!"));
    }

    [Fact]
    public void A_balance_of_neither_type_starts_again_with_its_file_kept_beside()
    {
        using var host = StartWithSaved("plenty");

        // A value that is neither float nor integer gives 0, not the configured default of 10.
        Assert.Equal(0, Coins.Balance);
        // Writes finish in the background, so the damaged copy is read only after they are done.
        FileStore.Current.WaitForWrites();
        Assert.Contains("plenty", File.ReadAllText(Path.Combine(host.DataFolder, FileName + FileStore.DamagedSuffix)));
    }

    /// <summary>
    /// The balance is 10, so a price of 10 is paid in full while 10.01 is refused without any
    /// event.
    /// </summary>
    [Theory]
    [InlineData(10, "10 to 0, refresh, True")]
    [InlineData(10.01f, "False")]
    public void Spending_tells_the_displays_before_the_caller_and_never_overdraws(float price, string expected)
    {
        using var host = Start();
        var heard = Listen();

        // With no callback nothing is spent: otherwise this call would take the 10 and the next
        // one would report False.
        Coins.TrySpendValue(null, price);
        Coins.TrySpendValue(isPaid => heard.Add($"{isPaid}"), price);

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void A_reward_can_be_paid_silently_and_announced_later()
    {
        using var host = Start();
        var heard = Listen();

        Coins.CollectWithoutUpdateBalance(new MainCurrencyRewardSO { amountToAdd = 25 });
        Assert.Empty(heard);
        // The argument is the old balance to announce from. The 25 is already in, so the displays
        // hear 10 to 35.
        Coins.RefreshBalance(10);
        Assert.Equal(["10 to 35", "refresh"], heard);
    }

    /// <summary>
    /// The multiplier applies to the base amount and the extra is added after it: 5 * 2 + 3 = 13,
    /// not 8 * 2. Halves round to the even number, so 12.5 gives 12 and 13.5 gives 14.
    /// </summary>
    [Theory]
    [InlineData(10, 1.25f, 0, 12)]
    [InlineData(9, 1.5f, 0, 14)]
    [InlineData(5, 2, 3, 13)]
    public void A_reward_shows_grants_and_takes_back_one_whole_number(
        float amount,
        float multiplier,
        float extra,
        int granted
    )
    {
        using var host = Start();
        var reward = new MainCurrencyRewardSO { amountToAdd = amount, RewardMultiplier = multiplier };
        reward.SetAmount(amount + extra);

        reward.Collect();
        Assert.Equal(($"{granted}", 10f + granted), (reward.Text, Coins.Balance));
        reward.UnCollect();
        Assert.Equal(10, Coins.Balance);
    }

    private static TestHost Start() =>
        GameFixture.Start(() =>
            [CurrencySetup.Premium, new CurrencyDataConfig { Name = "Main", defaultValue = 10 }, CurrencySetup.Keys]
        );

    /// <summary>
    /// The type argument decides how the balance is stored, so passing 150 plants an integer and
    /// not a float.
    /// </summary>
    private static TestHost StartWithSaved<T>(T balance)
    {
        var host = Start();
        // Until the start's own write of the balance lands, the key is pending as a float.
        host.Step(2);
        SaveStore.Save(Key, balance, FileName);
        SaveStore.SaveCache();
        // A kill, because an orderly closing saves the balances and could write over the planted
        // value.
        host.KillAndRestart();
        return host;
    }

    private static List<string> Listen()
    {
        List<string> heard = [];
        Coins.UpdateBalance += change => heard.Add($"{change.OldBalance} to {change.NewBalance}");
        Coins.OnSpendImplRefresh += () => heard.Add("refresh");
        return heard;
    }

    /// <summary>
    /// Reads reach the real disk while every change throws, so existing saves load but nothing new
    /// can be stored.
    /// </summary>
    private sealed class ReadOnlyDisk : IFileOperations
    {
        public byte[]? Read(string path) => new DiskOperations().Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes) => throw new IOException();

        public void Flush(string path) => throw new IOException();

        public void Rename(string path, string newPath) => throw new IOException();

        public void Delete(string path) => throw new IOException();
    }
}
