using Quorvane.Content;
using Quorvane.Content.Levels;
using Quorvane.Content.Levels.Building;
using Quorvane.Content.Weapons.Guns;
using Quorvane.Playtest.Playing;
using static Quorvane.Content.Characters.Enemies;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// A level that has every first time that a player can feel: the tap that starts it, shots of the player's own gun,
/// kills and ragdolls, explosions, cuts by a picked-up knife thrower, a picked-up flamethrower's stream, the horde
/// with the lent minigun, and a boss. It takes the places of the two levels after the tutorial, so that it is played
/// twice in a row: the second time shows what each of those events costs once it is no longer new.
/// </summary>
internal static class TourLevel
{
    private const int Horde = 20;

    /// <summary>Far enough for the minigun to stop the horde before it arrives.</summary>
    private const float HordeDistance = 22;

    /// <summary>The levels that it is played as.</summary>
    public const int Plays = 2;

    /// <summary>
    /// Starts the real game, with fresh saves, as a player who has reached the first of them. Worker results land when
    /// they are ready, as in the window, so that no frame waits for the disk or another worker that the window would not.
    /// </summary>
    public static HeadlessHost Start(int seed = 1)
    {
        var tour = Level.Classic(Script);
        var host = new HeadlessHost(
            GameContent.Create(new LaunchOptions()),
            seed,
            prepare: () => Build(tour),
            isRepeatable: false
        );
        host.PlaceAt(HeavyLevel.Number);
        return host;
    }

    private static void Build(Level tour)
    {
        for (var number = HeavyLevel.Number; number < HeavyLevel.Number + Plays; number++)
            tour.Build(number, Campaign.Levels.First(entry => entry.Number == number).Location.Theme);
    }

    private static void Script(LevelBuilder level) =>
        level
            .Walk(8)
            .Encounter(Runner.At(-1.5f, 12), Runner.At(1.5f, 13), Runner.At(0, 15))
            .Walk(4)
            .Encounter(Kamikaze.At(-1.5f, 14, y: 3), Runner.At(0, 12), Kamikaze.At(1.5f, 16, y: 3))
            .Pickup(KnifeThrower.Design)
            .Encounter(Runner.At(-1.5f, 12), Runner.At(1.5f, 13), Runner.At(0, 15))
            .Pickup(Flamethrower.Design)
            .Encounter(Runner.At(-1.5f, 11), Runner.At(1.5f, 12), Runner.At(0, 14))
            .Walk(4)
            .Rampage(HeavyLevel.Pieces(Horde, HordeDistance))
            .Walk(6)
            .Boss(Boss.At(0, 22), Runner.At(-2.5f, 16), Runner.At(2.5f, 17))
            .Walk(4);
}
