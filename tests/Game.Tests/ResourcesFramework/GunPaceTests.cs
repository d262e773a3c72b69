/*
 * Works through the campaign in numbers, without playing it: each level is built only to count its
 * enemies, and their pay goes into a purse. After each win the purse buys guns, cheapest first,
 * while progress guns complete at a fixed rate of wins. The level numbers at which a gun arrived
 * are collected, and the gaps between them are checked at the end.
 */
using Quorvane.Content;
using Quorvane.Content.Levels;
using Quorvane.Content.Settings;
using Quorvane.Game.Characters;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.ResourcesFramework;

/// <summary>How soon a player who wins every level, and watches no videos, can get each new gun.</summary>
public sealed class GunPaceTests
{
    /// <summary>The first is bought before the first progress gun is complete.</summary>
    private const int FirstGunBy = 4;
    /// <summary>
    /// Counted in levels, from one new gun to the next.
    /// </summary>
    private const int LongestWait = 5;

    [Fact]
    public void The_pay_of_the_campaign_brings_a_first_gun_within_four_levels_and_then_one_every_few()
    {
        using var host = new TestHost(GameContent.WithoutScenes());
        var prices = new Queue<int>(
            WeaponSetup
                .Guns.AvailableSkins.OfType<ISkinReward>()
                .Select(gun => gun.GetInfo)
                .Where(way => way.Type == SkinGetType.MainCurrency)
                .Select(way => way.Value)
                .Order()
        );
        var toComplete = WeaponSetup.Guns.AvailableProgressSkins.Count;
        var perKill = LevelFlow.Rewards.MainCurrencyPerKilledCharacter;

        var (coins, wins) = (0, 0);
        // The leading 0 stands for the start of the campaign, so the wait for the first gun is
        // measured like the others.
        List<int> newGunAt = [0];
        foreach (var (number, level, location) in Campaign.Levels)
        {
            if (prices.Count == 0 && toComplete == 0)
                break;
            var root = level.Build(number, location.Theme).Root;
            coins += perKill * root.GetAllInChildren<CharacterBase>().Count(one => one.Team == CharacterTeam.Enemy);
            wins++;

            var isNew = false;
            // Buys as many guns as the purse allows. Several in one level still count as one
            // arrival, since only isNew is set.
            while (prices.TryPeek(out var price) && coins >= price)
                (coins, isNew) = (coins - prices.Dequeue(), true);
            // Integer division turns the percentage per win into a number of wins: 20 would give a
            // gun at every fifth win. ProgressPerWin must lie between 1 and 100, or the divisor
            // becomes zero.
            if (toComplete > 0 && wins % (100 / ShopSetup.ProgressPerWin) == 0)
                (toComplete, isNew) = (toComplete - 1, true);
            if (isNew)
                newGunAt.Add(number);
        }

        Assert.True(newGunAt.Count > 1, "no gun comes within the campaign");
        Assert.InRange(newGunAt[1], 1, FirstGunBy);
        // Pairs each arrival with the next: 0, 3, 7 gives waits of 3 and 4. Levels after the last
        // gun are not measured.
        var waits = newGunAt.Zip(newGunAt.Skip(1), (before, after) => after - before);
        Assert.All(waits, wait => Assert.InRange(wait, 1, LongestWait));
    }
}
