using System.Diagnostics;
using System.Globalization;
using Quorvane.Engine.Storage;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Play.Tests.Payments;
using Quorvane.Playtest.Playing;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Crash;

/// <summary>
/// The real game process killed outright within a frame or two of a payment: whatever reached the disk, the next start
/// has the payment and its record both, or neither.
/// </summary>
public sealed class ClaimKillTests : IDisposable
{
    /// <summary>Coins in the files before the first start, enough for the first idle card.</summary>
    private const float Purse = 1200;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvane-claim-kill-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("gift", 0)]
    [InlineData("gift", 1)]
    [InlineData("gift", 2)]
    [InlineData("card", 0)]
    [InlineData("card", 1)]
    [InlineData("card", 2)]
    public void A_kill_frames_after_a_daily_gift_or_an_idle_card_keeps_its_coins_and_its_record_both_or_neither(
        string claim,
        int frames
    )
    {
        GivePurse();
        var lines = RunUntilKilled(["kill-after-claim", _folder.FullName, claim, "--frames", $"{frames}"]);
        var (before, after) = BalancesAroundThePayment(lines);
        var card = lines.Find(line => line.StartsWith(KillAfterClaimCommand.Card + " ", StringComparison.Ordinal));
        var record = claim == "gift" ? GiftRecord() : CardRecord(card!.Split(' ')[1]);

        // The record was 0 before the payment, and 1 after it.
        var coins = SavedCoins();
        var shown = string.Join(", ", lines);
        Assert.InRange(record, 0, 1);
        Assert.True(
            (record == 0 ? before : after).Contains(coins),
            $"The files hold the {claim}'s record as {record} and {coins} coins; the game held "
                + $"{string.Join(" or ", before)} before the payment and {string.Join(" or ", after)} after it ({shown})."
        );

        // The start shows what the files hold: the coins on the menu's counter, and the record where it is drawn.
        using var game = ExampleScene.Start(dataFolder: _folder.FullName);
        Assert.Equal(coins, Wallet.HeldAndShown(game).Coins);
        if (claim == "gift")
        {
            Assert.Equal(record, DailyRewardManager.Instance.NextToReceiveIndex);
            return;
        }
        game.Click(ExampleScene.Menu.idleButton);
        var screen = ExampleScene.Shown<IdleMainExampleUi>(game);
        var level = screen.GetAllInChildren<IdleCardUi>()[0]._levelInfoText;
        Assert.Equal($"Level {record + 1}", Assert.Single(Drawn.Texts(level)));
    }

    /// <summary>
    /// The balances that the game held at the end of a frame before the payment's frame, and from that frame on to the
    /// kill, as the process printed them.
    /// </summary>
    private static (List<float> Before, List<float> After) BalancesAroundThePayment(List<string> lines)
    {
        var (before, after) = (new List<float>(), new List<float>());
        var paid = lines.FindIndex(line => line.StartsWith(KillAfterClaimCommand.Paid + " ", StringComparison.Ordinal));
        Assert.True(paid > 0, $"Nothing was paid: {string.Join(", ", lines)}");
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Split(' ') is not [KillAfterClaimCommand.Balance, var balance, "at", _])
                continue;
            // The line just before the payment's is the payment's own balance.
            (i < paid - 1 ? before : after).Add(float.Parse(balance, CultureInfo.InvariantCulture));
        }
        return (before, after);
    }

    /// <summary>Runs the program to its end, which must be its own kill, and gives every line that it printed.</summary>
    private static List<string> RunUntilKilled(string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quorvane.Playtest"))
        {
            RedirectStandardOutput = true,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var child = Process.Start(start)!;
        var lines = new List<string>();
        while (child.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        child.WaitForExit();
        Assert.True(
            lines.Exists(line => line.StartsWith(KillAfterClaimCommand.Killed + " ", StringComparison.Ordinal)),
            $"The program ended with {child.ExitCode} before its kill: {string.Join(", ", lines)}"
        );
        // 128 and the signal's number: the kill was a SIGKILL.
        Assert.Equal(137, child.ExitCode);
        return lines;
    }

    /// <summary>Writes the coins into the game's files as the game itself would.</summary>
    private void GivePurse()
    {
        using var host = new HeadlessHost(dataFolder: _folder.FullName);
        FileStore.Current.Commit(
            new FileSettings(CurrencyHandler<MainMoneyHandler>.SaveFilePath),
            [KeyValuePair.Create("CURRENCY_MAIN", StoredValue.Of(typeof(float), Purse))]
        );
    }

    private float SavedCoins() => Open(CurrencyHandler<MainMoneyHandler>.SaveFilePath)?.Read("CURRENCY_MAIN", 0f) ?? 0f;

    private int GiftRecord() => Open("DailyRewardPlayerData.sav")?.Read("NEXT_TO_RECEIVE_INDEX", 0) ?? 0;

    private int CardRecord(string type) => Open("IdleData.sav")?.Read("idle_level_" + type, 0) ?? 0;

    /// <summary>Opens a file as a start of the game would, after finishing any step that the kill cut short.</summary>
    private StoredFile? Open(string file)
    {
        using var host = new HeadlessHost(dataFolder: _folder.FullName);
        return FileStore.Current.Open(new FileSettings(file));
    }
}
