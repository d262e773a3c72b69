/*
 * Lays out the five levels of the harbour as chains of calls on a level builder and gathers them
 * into one location with the harbour theme. The location passes each layout method on uncalled, so
 * a layout runs only when the level it was given to invokes it. A chain reads as the player's
 * route: stretches of ground alternate with fights, and moving a call moves that piece of the
 * route. The layouts return nothing, so what they build stays in the builder they are handed.
 * Enemies and props are placed by sideways offset, then distance ahead, with y for height.
 */
using Quorvane.Content.Levels.Building;
using Quorvane.Content.Props;
using Quorvane.Content.Scenery;
using Quorvane.Content.Weapons.Guns;
using static Quorvane.Content.Characters.Enemies;

namespace Quorvane.Content.Levels;

/// <summary>The harbour: piers and pontoons, crates on every quay, and enemies who come in numbers.</summary>
internal static class HarbourLevels
{
    /// <summary>
    /// Builds a new location on each read. The layouts are private, so a new one stays out of the
    /// game until it is listed here. Breakwater alone is a mystery level, the kind played with a
    /// weapon of the player's choice.
    /// </summary>
    public static Location Location =>
        new(
            Themes.Harbour,
            [
                Level.Classic(Quay),
                Level.Classic(Moorings),
                Level.Classic(Warehouse),
                Level.Mystery(Breakwater),
                Level.Classic(Cranes),
            ]
        );

    /// <summary>
    /// Teaches pace before height: the sprinters of the third fight start at 13, 18 and 23, five
    /// apart, so they arrive one after another, and only the last fight puts an enemy on a ledge.
    /// The two bends cancel out (4 and -4), as do the rise and the drop of 1.5.
    /// </summary>
    private static void Quay(LevelBuilder level) =>
        level
            .Walk(7)
            .Encounter(
                Runner.At(-1.5f, 12),
                Sprinter.At(1.5f, 15),
                Breakables.Crate.At(-3.5f, 8),
                Breakables.Crate.At(3.5f, 10)
            )
            .Bend(14, shift: 4)
            .Slope(12, rise: 1.5f)
            .Encounter(Runner.At(-1, 12), Runner.At(1.5f, 14), Breakables.Glass.At(-1, 7), Breakables.Glass.At(1, 7))
            .Walk(6)
            .Encounter(
                Sprinter.At(-1.5f, 13),
                Sprinter.At(1.5f, 18),
                Sprinter.At(-1, 23),
                Breakables.Crate.At(-3.5f, 9),
                Breakables.Crate.At(3.5f, 11)
            )
            .Bend(12, shift: -4)
            .Jump(9, drop: 1.5f)
            .Encounter(Sprinter.At(-2, 14), Runner.At(0, 12), Sprinter.At(2, 15), Stander.At(5.5f, 14, y: 2).OnLedge())
            .Walk(5);

    /// <summary>
    /// Each fight pairs enemies on the ground with at least one on a ledge, and the last has them
    /// on both sides, at -5.5 and 5. An enemy given a height here also gets OnLedge, so keep the
    /// two together.
    /// </summary>
    private static void Moorings(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(Runner.At(-2, 12), Helmeted.At(0.5f, 14), Stander.At(-6, 15, y: 3).OnLedge())
            .Slope(14, rise: 2.5f)
            .Walk(4)
            .Encounter(
                Sprinter.At(-1.5f, 13),
                Sprinter.At(1.5f, 13),
                Runner.At(-4.6f, 15, y: 2).OnLedge(),
                Breakables.Crate.At(3.6f, 9)
            )
            .Bend(12, shift: -4)
            .Encounter(
                Helmeted.At(-1.5f, 13),
                Runner.At(1.5f, 12),
                Stander.At(6, 14, y: 2.5f).OnLedge(),
                Breakables.Glass.At(0, 7.5f)
            )
            .Slope(12, rise: -2)
            .Jump(8, drop: 1, shift: 2)
            .Encounter(
                Stander.At(-5.5f, 14, y: 3).OnLedge(),
                Runner.At(5, 16, y: 2.5f).OnLedge(),
                Helmeted.At(-1, 14),
                Helmeted.At(1.5f, 18)
            )
            .Walk(5);

    /// <summary>
    /// The shotgun comes after the second fight, so the two that follow are met with it in hand:
    /// first three runners almost abreast, at 12 to 13, with a brute behind at 18. Crates stand at
    /// 3.6 to either side, clear of the enemies, who keep within 2 of the middle.
    /// </summary>
    private static void Warehouse(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(
                Brute.At(0, 15),
                Runner.At(-2, 12),
                Breakables.Crate.At(-3.6f, 7),
                Breakables.Crate.At(-3.6f, 8.1f),
                Breakables.Crate.At(3.6f, 9)
            )
            .Jump(10, drop: 2, shift: -2)
            .Walk(7)
            .Encounter(Shielded.At(-1, 13), Runner.At(1.5f, 12), Sprinter.At(0, 17))
            .Pickup(Shotgun.Design)
            .Encounter(
                Runner.At(-1.5f, 12),
                Runner.At(0, 13),
                Runner.At(1.5f, 12.5f),
                Brute.At(0, 18),
                Breakables.Glass.At(0, 7)
            )
            .Bend(12, shift: 4)
            .Slope(10, rise: 1.5f)
            .Encounter(
                Shielded.At(-1.5f, 13),
                Shielded.At(1.5f, 13.5f),
                Brute.At(0, 20),
                Breakables.Crate.At(-3.6f, 9),
                Breakables.Crate.At(3.6f, 9),
                Breakables.Crate.At(3.6f, 10.1f)
            )
            .Walk(5);

    /// <summary>
    /// The grenade launcher lies just before the last jump, ahead of a fight that suits it: four
    /// runners 1.5 apart, between 13 and 15, and a brute at 19.
    /// </summary>
    private static void Breakwater(LevelBuilder level) =>
        level
            .Walk(5)
            .Encounter(Sprinter.At(-2, 14), Sprinter.At(2, 14), Helmeted.At(0, 16), Breakables.Crate.At(3.6f, 8))
            .Bend(14, shift: 5)
            .Bend(12, shift: -5)
            .Across(12)
            .Encounter(
                Shielded.At(-1.5f, 13),
                Shielded.At(1.5f, 14),
                Stander.At(-6, 15, y: 3).OnLedge(),
                Stander.At(6, 16, y: 3).OnLedge()
            )
            .Slope(12, rise: 2)
            .Encounter(Helmeted.At(-1.5f, 13), Sprinter.At(1.5f, 16), Helmeted.At(0, 21), Breakables.Glass.At(0, 7.5f))
            .Pickup(GrenadeLauncher.Design)
            .Jump(9, drop: 1.5f)
            .Encounter(Runner.At(-2, 13), Runner.At(-0.5f, 14), Runner.At(1, 13), Runner.At(2.5f, 15), Brute.At(0, 19))
            .Walk(5);

    /// <summary>
    /// A negative drop makes the first jump a leap upward; the slope and the second jump then lead
    /// down, ending 2.5 below the start (1.5 - 2 - 2). Unlike the other harbour levels, this one
    /// closes on its fight, with no walk after it.
    /// </summary>
    private static void Cranes(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(
                Runner.At(-1.5f, 12),
                Helmeted.At(1.5f, 14),
                Breakables.Glass.At(-1.2f, 7),
                Breakables.Glass.At(1.2f, 7)
            )
            .Jump(9, drop: -1.5f)
            .Encounter(
                Brute.At(-1, 16),
                Sprinter.At(2, 13),
                Stander.At(-6, 13, y: 2.5f).OnLedge(),
                Breakables.Crate.At(3.6f, 8)
            )
            .Slope(12, rise: -2)
            .Bend(12, shift: 4)
            .Encounter(Shielded.At(-2, 13), Sprinter.At(0, 15), Shielded.At(2, 13), Runner.At(0, 11))
            .Jump(10, drop: 2)
            .Early(5)
            .Encounter(Brute.At(-1.5f, 17), Brute.At(1.5f, 18), Runner.At(0, 12), Stander.At(6, 15, y: 3).OnLedge());
}
