using Quorvane.Content;
using Quorvane.Content.Characters;
using Quorvane.Content.Levels;
using Quorvane.Content.Levels.Building;
using Quorvane.Playtest.Playing;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// A horde fought with the lent minigun: mostly runners, who fall as ragdolls, and a few flyers that blow up. It is built
/// by the level builder and takes the place of the first level after the tutorial.
/// </summary>
internal static class HeavyLevel
{
    /// <summary>Metres ridden before the fight, in which the player aims at nothing yet.</summary>
    private const float RideIn = 12;

    private const int Across = 5;
    private const float Spacing = 1.6f;
    private const float FirstRow = 11;

    /// <summary>One enemy in this many is a flyer that explodes.</summary>
    private const int FlyerEvery = 7;

    /// <summary>The number of the level that it replaces: the first one after the tutorial.</summary>
    public static int Number => Campaign.Locations[0].Levels.Count + 1;

    /// <summary>Starts the real game, with fresh saves, as a player who has reached the horde.</summary>
    public static HeadlessHost Start(int enemies, int seed = 1)
    {
        var horde = Level.Classic(level => level.Walk(RideIn).Rampage(Pieces(enemies)).Walk(4));
        var theme = Campaign.Levels.First(entry => entry.Number == Number).Location.Theme;

        // A level's template is built once per run under its name, so building the horde first puts it in that place.
        var host = new HeadlessHost(
            GameContent.Create(new LaunchOptions()),
            seed,
            prepare: () => horde.Build(Number, theme)
        );
        host.PlaceAt(Number);
        return host;
    }

    /// <summary>The horde: rows of runners, with a flyer in every seventh place.</summary>
    public static Piece[] Pieces(int count, float firstRow = FirstRow) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index =>
                {
                    var (row, column) = (index / Across, index % Across);
                    var template = index % FlyerEvery == FlyerEvery - 1 ? Enemies.Kamikaze : Enemies.Runner;
                    var y = template == Enemies.Runner ? 0 : 3;
                    return template.At((column - (Across - 1) / 2f) * Spacing, firstRow + row * Spacing, y);
                }),
        ];
}
