/*
 * Lays out five short levels as fluent scripts and gathers them into one location. Each script
 * receives a LevelBuilder, works only through its chain of calls and discards the last result, so
 * nothing is returned and no state is shared between scripts. The chain runs top to bottom, so
 * moving a call changes what the builder is told before and after it; in Spread the Shotgun pickup
 * comes between the first encounter and the bunched ones. In the encounters breakables have a
 * second coordinate of 7 to 10 and enemies one of 11 to 20, while standers sit at x of 5 or more
 * to either side, raised by 2 to 3 and on a ledge.
 */
using Quorvane.Content.Levels.Building;
using Quorvane.Content.Props;
using Quorvane.Content.Scenery;
using Quorvane.Content.Weapons.Guns;
using Quorvane.Game.Levels.Screens.Tutorials;
using static Quorvane.Content.Characters.Enemies;

namespace Quorvane.Content.Levels;

/// <summary>The tutorial: slow enemies, a long way off, one idea at a time.</summary>
internal static class PlaygroundLevels
{
    /// <summary>
    /// Builds a new location with a new list on each read, so a caller that needs one instance
    /// throughout must keep the result. The scripts are passed as method groups, to be run through
    /// the delegate, not called here. A script is private and is reached only through its entry in
    /// this list, so a new level needs both a method and an entry. The order matters because each
    /// level adds to those before: glass first comes in Leap, standers and a sprinter in Lookout,
    /// the Shotgun in Spread, the GrenadeLauncher and helmeted enemies in Crossing. Swapping
    /// Lookout and Spread, for example, would bring in sprinters along with the Shotgun.
    /// </summary>
    public static Location Location =>
        new(
            Themes.Playground,
            [
                Level.Classic(FirstSteps),
                Level.Classic(Leap),
                Level.Classic(Lookout),
                Level.Classic(Spread),
                Level.Classic(Crossing),
            ]
        );

    /// <summary>Shooting, and things that break.</summary>
    private static void FirstSteps(LevelBuilder level) =>
        level
            .Walk(6)
            .Teach(TutorialType.BulletWeapon)
            .Encounter(Runner.At(0, 11), Breakables.Crate.At(-3, 9), Breakables.Crate.At(3, 10))
            .Bend(14, shift: 4)
            .Slope(12, rise: -1.5f)
            .Encounter(Runner.At(-1.5f, 11), Runner.At(1.5f, 13))
            .Walk(10)
            .Encounter(
                Runner.At(0, 12),
                Breakables.Crate.At(-2.4f, 8),
                Breakables.Crate.At(-2.4f, 9.1f),
                Breakables.Crate.At(2.4f, 8.5f)
            )
            .Slope(12, rise: 1.5f)
            .Walk(4)
            .Bend(14, shift: -3)
            .Encounter(Runner.At(-2, 12), Runner.At(0, 16), Runner.At(2, 20), Breakables.Crate.At(-3.5f, 7))
            .Walk(6);

    /// <summary>Leaps over gaps, and enemies that burst through glass.</summary>
    private static void Leap(LevelBuilder level) =>
        level
            .Walk(5)
            .Encounter(Runner.At(-1, 11), Runner.At(1, 13))
            .Jump(9, drop: 2)
            .Walk(6)
            .Encounter(
                Runner.At(-1.5f, 12),
                Runner.At(1.5f, 14),
                Breakables.Glass.At(-1.2f, 7),
                Breakables.Glass.At(1.2f, 7.4f)
            )
            .Slope(12, rise: 3)
            .Bend(12, shift: -3)
            .Jump(8, drop: 1)
            .Encounter(Runner.At(0, 13), Breakables.Glass.At(0, 7.5f))
            .Bend(14, shift: 3)
            .Jump(9, drop: 1.5f)
            .Encounter(Runner.At(-2, 12), Runner.At(0, 15), Runner.At(2, 13), Breakables.Crate.At(3.4f, 8))
            .Walk(5);

    /// <summary>Enemies that stand high, to be looked up at, and ones that come off their ledge.</summary>
    private static void Lookout(LevelBuilder level) =>
        level
            .Walk(5)
            .Encounter(Runner.At(0, 12), Stander.At(-5, 13, y: 2.5f).OnLedge())
            .Slope(12, rise: 2)
            .Bend(14, shift: -4)
            .Encounter(Runner.At(-1.5f, 11), Runner.At(2, 14), Stander.At(5, 14, y: 3).OnLedge())
            .Slope(12, rise: -2)
            .Walk(5)
            .Encounter(Stander.At(-5, 14, y: 3).OnLedge(), Stander.At(5, 16, y: 2.5f).OnLedge(), Runner.At(0, 15))
            .Jump(8, drop: -1)
            .Bend(10, shift: 3)
            .Encounter(
                Runner.At(-1, 12),
                Sprinter.At(1.5f, 16),
                Breakables.Crate.At(-3.4f, 8),
                Breakables.Crate.At(-3.4f, 9.1f)
            );

    /// <summary>A shotgun, for enemies that come in a bunch, and then in one bunch after another.</summary>
    private static void Spread(LevelBuilder level) =>
        level
            .Walk(5)
            .Encounter(Runner.At(-1, 11), Runner.At(1.5f, 12))
            .Pickup(Shotgun.Design)
            .Encounter(Runner.At(-1.2f, 13), Runner.At(0, 14), Runner.At(1.2f, 13.5f), Breakables.Glass.At(0, 8))
            .Bend(12, shift: 3)
            .Slope(10, rise: 1.5f)
            .Encounter(
                Runner.At(-1, 12),
                Runner.At(1, 12.5f),
                Runner.At(-1.2f, 18),
                Runner.At(1.2f, 18.5f),
                Breakables.Crate.At(-3.6f, 8)
            )
            .Bend(12, shift: -4)
            .Jump(9, drop: 1.5f)
            .Walk(4)
            .Encounter(Sprinter.At(-2, 14), Runner.At(0, 13), Sprinter.At(2, 15), Breakables.Crate.At(3.6f, 8));

    /// <summary>A long bridge with a drop, and the first helmet.</summary>
    private static void Crossing(LevelBuilder level) =>
        level
            .Walk(5)
            .Encounter(Runner.At(-1.5f, 12), Helmeted.At(1, 15))
            .Jump(10, drop: 1.5f, shift: 2)
            .Walk(8)
            .Encounter(Runner.At(-2, 12), Sprinter.At(0, 16), Runner.At(2, 13), Stander.At(-5.5f, 15, y: 2).OnLedge())
            .Pickup(GrenadeLauncher.Design)
            .Slope(10, rise: -2)
            .Encounter(Runner.At(-2, 13), Runner.At(-0.5f, 15), Runner.At(1, 14), Runner.At(2.5f, 16))
            .Bend(12, shift: -3)
            .Jump(9, drop: 1)
            .Encounter(
                Helmeted.At(-1.5f, 14),
                Helmeted.At(1.5f, 15),
                Runner.At(0, 12),
                Runner.At(-2, 19),
                Runner.At(2, 20)
            );
}
