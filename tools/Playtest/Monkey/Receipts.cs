using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Sessions;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Levels.Flow;
using Quorvane.Game.Levels.Records;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// What the reward features have paid that they promise to pay only once: each payment is known by what it paid for,
/// and that may be paid again only once a kill has taken the first payment's money with it. The books learn what a
/// payment was for from the game's code that asked for it and from the feature's state as it pays.
/// </summary>
internal sealed class Receipts
{
    private readonly Dictionary<string, Receipt> _paid = [];
    private readonly Dictionary<string, int> _payers = [];
    private int _run;
    private DateTime? _incomeClock;
    private string? _problem;

    /// <summary>How many changes each part of the game paid or took, by its name.</summary>
    public IReadOnlyDictionary<string, int> Payers => _payers;

    public void Started()
    {
        _run++;
        _incomeClock = null;
    }

    /// <summary>Notes the feature state that a payment is later known by; runs every frame.</summary>
    public void Look()
    {
        if (IdleController.HasInstance)
            _incomeClock = IdleController.Instance.LastReceivePassiveIncomeTime;
    }

    public string? TakeProblem()
    {
        var problem = _problem;
        _problem = null;
        return problem;
    }

    /// <param name="payer">The game's code that asked for the change, as <c>Type.Method</c>.</param>
    /// <param name="account">The balance that changed.</param>
    /// <param name="change">The change's place among this run's changes of that balance.</param>
    /// <param name="amount">What it added; a negative amount is a price.</param>
    public void Paid(string payer, string account, int change, double amount)
    {
        _payers[payer] = _payers.GetValueOrDefault(payer) + 1;
        if (amount <= 0)
            return;

        // One claim may pay in several currencies, each a change of its own.
        foreach (var what in WhatItPaidFor(payer))
        {
            var receipt = new Receipt(_run, account, change, $"{amount:0.##} {account}");
            if (_paid.TryGetValue(what + account, out var first))
                _problem ??=
                    $"{what} was paid twice: {first.Amount} in run {first.Run} and {receipt.Amount} now, by {payer}.";
            else
                _paid[what + account] = receipt;
        }
    }

    /// <summary>The kill of this run kept the changes of the balance up to this one, and lost those after it.</summary>
    public void Void(string account, int lastKept)
    {
        foreach (var (what, receipt) in _paid.ToList())
        {
            if (receipt.Run == _run && receipt.Account == account && receipt.Change > lastKept)
                _paid.Remove(what);
        }
    }

    private IEnumerable<string> WhatItPaidFor(string payer)
    {
        switch (payer)
        {
            case "DailyRewardManager.RewardClaimed":
                var gifts = DailyRewardManager.Instance;
                yield return $"The daily gift of day {gifts.NextToReceiveIndex + 1}";
                yield return $"A daily gift on {WallClock.Now:yyyy-MM-dd}";
                break;
            case "DailyMissionBase.ClaimRewardMission":
                if (ClaimedMission() is { } mission)
                    yield return mission;
                break;
            case "IdleController.CollectIdleMoney":
                if (_incomeClock is { } since)
                    yield return $"The idle income earned since {since:yyyy-MM-dd HH:mm:ss}";
                break;
            case "WinRewards.Pay":
                // The balance is told before the win's number is noted as paid, so the win is the one kept last.
                yield return $"The win numbered {SaveStore.LoadOrDefault(WinRewards.SaveKey, WinReward.None).Serial}";
                break;
            case "OfflineRewardManager.Initialize":
                yield return $"The reward for the time away since {GameExitManager.Instance.ExitTime:yyyy-MM-dd HH:mm:ss}";
                break;
            case "OfflineRewardPopup.CollectByAd":
                yield return $"The video's bonus for the time away since {GameExitManager.Instance.ExitTime:yyyy-MM-dd HH:mm:ss}";
                break;
        }
    }

    /// <summary>The claimed mission that has no receipt yet, or else one that has: it is being paid again.</summary>
    private string? ClaimedMission()
    {
        var missions = DailyMissionManager.Instance;
        var dayEnd = WallClock.Now + missions.TimeLeft;
        string? again = null;
        foreach (var (type, mission) in missions.ActiveMissions)
        {
            if (!mission.IsClaimed)
                continue;
            var what = $"The {type} mission of the day that ends {dayEnd:yyyy-MM-dd HH:mm:ss}";
            if (!_paid.Keys.Any(paid => paid.StartsWith(what, StringComparison.Ordinal)))
                return what;
            again ??= what;
        }
        return again;
    }

    private sealed record Receipt(int Run, string Account, int Change, string Amount);
}
