using Quorvane.Content.Levels.Building;
using Quorvane.Content.Props;
using Quorvane.Content.Scenery;
using Quorvane.Content.Weapons.Guns;
using static Quorvane.Content.Characters.Enemies;
using static Quorvane.Content.Props.Hazards;

namespace Quorvane.Content.Levels;

/// <summary>
/// The glacier: bombers that dive out of a white sky, puppets that stagger on without their limbs, powder that goes up
/// in chains, and a pass held by a tank under helicopters.
/// </summary>
internal static class GlacierLevels
{
    public static Location Location =>
        new(
            Themes.Glacier,
            [
                Level.Classic(Icefall),
                Level.Classic(Marionettes),
                Level.Bonus(PowderRun),
                Level.Mystery(Crevasses),
                Level.Classic(Summit),
            ]
        );

    /// <summary>Kamikazes, a few and then more, each fight hanging them higher or nearer than the last.</summary>
    private static void Icefall(LevelBuilder level) =>
        level
            .Walk(6)
            .Encounter(Kamikaze.At(0, 14, y: 3), Runner.At(-2, 12), Runner.At(2, 13))
            .Bend(14, shift: 4)
            .Encounter(
                Kamikaze.At(-2.5f, 15, y: 3.5f),
                Kamikaze.At(2.5f, 16, y: 3),
                Helmeted.At(0, 14),
                Stander.At(5, 15, y: 2.5f).OnLedge()
            )
            .Slope(12, rise: 2.5f)
            .Encounter(
                Kamikaze.At(-3, 14, y: 3),
                Kamikaze.At(3, 16, y: 3.5f),
                Sprinter.At(-1.5f, 16),
                Sprinter.At(1.5f, 17)
            )
            .Jump(10, drop: 2)
            .Walk(3)
            .Encounter(
                Brute.At(0, 17),
                Helmeted.At(1.5f, 13),
                Kamikaze.At(-2, 13, y: 3),
                Kamikaze.At(2, 15, y: 3.5f),
                Stander.At(-5, 16, y: 3).OnLedge()
            )
            .Walk(5);

    /// <summary>Puppets that take four bullets each, mixed in with enemies who fall to one, so that aim pays.</summary>
    private static void Marionettes(LevelBuilder level) =>
        level
            .Walk(5)
            .Encounter(
                Puppet.At(-1.5f, 12),
                Puppet.At(1.5f, 14),
                Breakables.Glass.At(-1, 7.5f),
                Breakables.Glass.At(1, 7.5f)
            )
            .Bend(12, shift: -4)
            .Encounter(Puppet.At(0, 15), Helmeted.At(-2, 12), Sprinter.At(2, 16), Stander.At(-5, 14, y: 2.5f).OnLedge())
            .Jump(9, drop: 1.5f, shift: 2)
            .Walk(3)
            .Encounter(
                Puppet.At(-2.5f, 13),
                Puppet.At(0, 15),
                Puppet.At(2.5f, 13),
                Brute.At(0, 19),
                Breakables.Crate.At(-3.6f, 8)
            )
            .Slope(10, rise: -2)
            .Across(12)
            .Encounter(
                Puppet.At(-4, 14),
                Puppet.At(4, 14),
                Shielded.At(0, 13),
                Kamikaze.At(0, 17, y: 3.5f),
                Puppet.At(5, 17, y: 2.5f).OnLedge()
            )
            .Walk(5);

    /// <summary>
    /// A bonus run between stores of powder: enemies who charge set the chains off themselves, and a switch by the
    /// way sets them off for a player who would rather watch.
    /// </summary>
    private static void PowderRun(LevelBuilder level) =>
        level
            .Walk(5)
            .Encounter(
                Runner.At(-1.5f, 16),
                Runner.At(1.5f, 17),
                Barrel.At(-1.2f, 10),
                Barrel.At(0, 11),
                Barrel.At(1.2f, 10),
                Switch.At(3.4f, 6).Wired()
            )
            .Bend(14, shift: -4)
            .Encounter(
                Puppet.At(0, 17),
                Runner.At(-2, 16),
                Runner.At(2, 18),
                Barrel.At(-2.2f, 10),
                Barrel.At(-0.7f, 10.8f),
                Barrel.At(0.7f, 10.8f),
                Barrel.At(2.2f, 10),
                Switch.At(-3.4f, 6).Wired()
            )
            .Walk(4)
            .Encounter(
                Sprinter.At(-2, 19),
                Sprinter.At(2, 20),
                Helmeted.At(0, 21),
                Barrel.At(-1.8f, 12),
                Barrel.At(-0.6f, 12.6f),
                Barrel.At(0.6f, 12.6f),
                Barrel.At(1.8f, 12),
                Hammer.At(0, 8).SparingThePlayer()
            )
            .Slope(10, rise: 2)
            .Encounter(
                Brute.At(0, 19),
                Runner.At(-1.5f, 17),
                Runner.At(1.5f, 18),
                Barrel.At(-1.4f, 11),
                Barrel.At(0, 12),
                Barrel.At(1.4f, 11),
                Barrel.At(-0.7f, 13.5f),
                Barrel.At(0.7f, 13.5f),
                Switch.At(3.4f, 6).Wired()
            )
            .Walk(5);

    /// <summary>Gaps in the ice, jumped from ledge to ledge, with the weapon of the player's choice and an icethrower found on the way.</summary>
    private static void Crevasses(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(Runner.At(-1.5f, 12), Helmeted.At(1.5f, 14), Stander.At(-5, 14, y: 2.5f).OnLedge())
            .Jump(10, drop: 1.5f, shift: -2)
            .Encounter(
                Puppet.At(-1.5f, 13),
                Sprinter.At(1.5f, 15),
                Stander.At(5, 13, y: 2).OnLedge(),
                Stander.At(-5, 16, y: 3).OnLedge()
            )
            .Pickup(Icethrower.Design)
            .Encounter(
                Runner.At(-2, 12),
                Runner.At(0, 13),
                Runner.At(2, 12),
                Brute.At(0, 17),
                Kamikaze.At(-2, 15, y: 3)
            )
            .Jump(11, drop: -1.5f, shift: 3)
            .Bend(12, shift: -3)
            .Encounter(
                Shielded.At(-1.5f, 13),
                Shielded.At(1.5f, 14),
                Sprinter.At(0, 17),
                Stander.At(5, 15, y: 3).OnLedge(),
                Kamikaze.At(0, 14, y: 3.5f)
            )
            .Walk(5);

    /// <summary>The pass: escorts up the slope, then a tank on its shelf with helicopters over it, all in one fight.</summary>
    private static void Summit(LevelBuilder level) =>
        level
            .Walk(5)
            .Encounter(Helicopter.At(-2.5f, 17, y: 4), Runner.At(-1.5f, 12), Sprinter.At(2, 15))
            .Bend(14, shift: 4)
            .Encounter(
                Puppet.At(-2, 14),
                Brute.At(1.5f, 17),
                Kamikaze.At(2.5f, 13, y: 3),
                Barrel.At(-1, 15.5f),
                Barrel.At(0.4f, 16.5f)
            )
            .Slope(14, rise: 3)
            .Encounter(
                Helicopter.At(2.5f, 18, y: 4.5f),
                Shielded.At(-1.5f, 13),
                Helmeted.At(1.5f, 14),
                Stander.At(-5, 15, y: 3).OnLedge()
            )
            .Walk(4)
            .Across(14)
            .Encounter(
                Tank.At(-5, 15, y: 1.5f).OnLedge(4).Watched(),
                Helicopter.At(-1.5f, 13, y: 3.5f),
                Helicopter.At(1.5f, 14, y: 4),
                Runner.At(1.5f, 12)
            )
            .Walk(5);
}
