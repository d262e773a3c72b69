/*
 * Launches a handgun's bullet directly, without pulling the trigger, and works out which sounds it
 * caused. Plays counts the plays of each sound by name; the test takes that count before and after
 * the flight, and a sound whose count rose was heard. The lists in the rows are split at commas
 * and checked against those names.
 */
using Quorvane.Game.Characters;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Levels;
using Quorvane.Game.Tests.Weapons;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Sounds;

/// <summary>What is heard when a handgun round lands, at the first runner of the first level.</summary>
public sealed class RoundSoundTests
{
    /// <param name="heard">Names of sounds that must play; <paramref name="unheard"/> those that must not.</param>
    [Theory]
    [InlineData("body", false, "BulletHitSound,HitSound", "KillSound")]
    [InlineData("body", true, "BulletHitSound,KillSound", "HitSound")]
    [InlineData("ground", false, "BulletHitSound", "HitSound,KillSound")]
    public void A_round_is_heard_striking_and_a_body_adds_its_hit_or_its_kill(
        string on,
        bool isLastBlow,
        string heard,
        string unheard
    )
    {
        using var game = RealGame.Start();
        var (level, runner) = FirstFight.Begin(game, "Handgun");
        // A sturdier runner, so that a round may leave it standing.
        runner.HealthComponent.StartHealth = 1000;
        // With 1 health left the round kills; with 1000 the runner survives it.
        runner.HealthComponent.CurrentHealth = isLastBlow ? 1 : 1000;
        var template = ((HandgunScript)level.Player.PlayerWeaponController.CurrentWeapon!)._bulletTemplate;
        var from = level.Player.CenterPoint.Position;
        // Levelling the target's height with the player's centre makes the round fly horizontally;
        // the other case shoots straight down.
        var towards = on == "body" ? runner.CenterPoint.Position with { Y = from.Y } - from : Vectors.Down;
        // Counted after the fight has begun, so sounds from its opening are not taken for the
        // round's.
        var before = Plays();

        var round = LevelPool.Take(template, from, Rotations.Look(towards));
        round.Launch(CharacterTeam.Player, isCasting: true);
        game.RunFor(0.5f);

        // A sound missing from the first count is taken as zero, so its first play registers.
        var played = Plays().Where(pair => pair.Value > before.GetValueOrDefault(pair.Key)).Select(pair => pair.Key);
        var names = string.Join(", ", played);
        Assert.All(heard.Split(','), name => Assert.True(played.Contains(name), $"No {name} among: {names}."));
        Assert.All(unheard.Split(','), name => Assert.False(played.Contains(name), $"A {name} among: {names}."));
    }

    /// <summary>
    /// Several sources may carry the same sound, so their counts are added up by name; sources that
    /// hold no sound are left out.
    /// </summary>
    private static Dictionary<string, int> Plays() =>
        SfxAudioSystem
            .Instance._pool.Sources.Where(source => source.CurrentUnit is not null)
            .GroupBy(source => source.CurrentUnit!.Name)
            .ToDictionary(group => group.Key, group => group.Sum(source => source.PlaysCount));
}
