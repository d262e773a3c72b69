using Quorvane.Content.Levels.Building;
using Quorvane.Content.Props;
using Quorvane.Content.Scenery;
using Quorvane.Game.Levels.Framework;
using static Quorvane.Content.Characters.Enemies;
using static Quorvane.Content.Props.Hazards;

namespace Quorvane.Content.Levels;

/// <summary>
/// The jungle ruins: crowds in every kind of armour at once, the temple's own traps to turn on them, a second walk
/// with the sword, a horde, and the idol's keeper at the top of the stairs.
/// </summary>
internal static class JungleLevels
{
    public static Location Location =>
        new(
            Themes.Jungle,
            [
                Level.Classic(Causeway),
                Level.Classic(Traps),
                Level.Sword(Stairway),
                Level.Classic(Overrun),
                Level.Boss(Sanctum),
            ]
        );

    /// <summary>Barrels left among fallen crates in a corner of the ruins, copied in when the level is created.</summary>
    private static Template PowderCache =>
        Assets.Template(
            "Powder cache",
            root =>
            {
                root.Add<ChildTemplateEntity>();
                foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (0.5f, 1), (-0.4f, 1.6f)])
                    Barrel.Root.Copy(new Vector3(x, 0, z), Quaternion.Identity, root.Transform);
                LooseProps.Crate.Root.Copy(new Vector3(-1, 0, -0.3f), Quaternion.Identity, root.Transform);
                LooseProps.Crate.Root.Copy(new Vector3(0.9f, 0, -0.5f), Rotations.Euler(0, 30, 0), root.Transform);
            }
        );

    /// <summary>
    /// Helmets, shields and brutes in the same crowds, along a causeway of ledges: the bare heads first, or the
    /// armour last.
    /// </summary>
    private static void Causeway(LevelBuilder level) =>
        level
            .Walk(5)
            .Encounter(
                Helmeted.At(-1.5f, 12),
                Runner.At(1.5f, 13),
                Shielded.At(0, 15),
                Breakables.Crate.At(-3.6f, 8),
                Breakables.Crate.At(-3.6f, 9.1f)
            )
            .Bend(14, shift: 4)
            .Encounter(Shielded.At(-2, 13), Helmeted.At(2, 13), Brute.At(0, 17), Stander.At(-6, 15, y: 3).OnLedge())
            .Slope(12, rise: 3)
            .Encounter(
                Brute.At(-1.5f, 16),
                Helmeted.At(1.5f, 13),
                Sprinter.At(0, 14),
                Stander.At(5.5f, 16, y: 2).OnLedge(),
                Breakables.Glass.At(0, 7)
            )
            .Jump(10, drop: 2, shift: -3)
            .Early(4)
            .Encounter(
                Shielded.At(-2, 12),
                Shielded.At(2, 12),
                Helmeted.At(0, 14),
                Brute.At(-1.5f, 19),
                Brute.At(1.5f, 20),
                Stander.At(-6, 17, y: 3).OnLedge()
            );

    /// <summary>Hammers, spring plates and a powder cache on the way, each set off by a shot or a careless step.</summary>
    private static void Traps(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(
                Runner.At(-1.5f, 13),
                Helmeted.At(1.5f, 14),
                Runner.At(0, 16),
                Hammer.At(0, 9).SparingThePlayer()
            )
            .Walk(4)
            .Encounter(
                Brute.At(0, 16),
                Shielded.At(-2, 13),
                Sprinter.At(2, 15),
                Ejector.At(0, 8.5f).SparingThePlayer(),
                Ejector.At(-2.2f, 9.5f).SparingThePlayer()
            )
            .Bend(12, shift: -4)
            .Insert(PowderCache.At(x: -3.2f, z: 15))
            .Encounter(
                Helmeted.At(-1.5f, 14),
                Helmeted.At(0, 15.5f),
                Shielded.At(1.5f, 14),
                Runner.At(-0.5f, 17),
                Hammer.At(-0.5f, 9).Turned(180).SparingThePlayer(),
                Switch.At(3.2f, 6).Wired()
            )
            .Slope(10, rise: -2)
            .Early(4)
            .Encounter(
                Sprinter.At(-2, 15),
                Sprinter.At(2, 15),
                Brute.At(0, 18),
                Helmeted.At(5.5f, 15, y: 2.5f).OnLedge(),
                Ejector.At(-1.8f, 8).SparingThePlayer(),
                Ejector.At(1.8f, 8).SparingThePlayer()
            );

    /// <summary>
    /// Up the temple stairs with the sword, through a duellist at each landing and the fruit and straw stacked beyond
    /// him; one duellist a duel, as a kill's slow motion ends the duel's.
    /// </summary>
    private static void Stairway(LevelBuilder level) =>
        level
            .Walk(4)
            .Duel(Duellist.At(0, 9), SliceableProps.Bale.At(-0.7f, 12), SliceableProps.Melon.At(0.7f, 13.5f))
            .Slope(10, rise: 2)
            .Duel(Duellist.At(0.5f, 10), SliceableProps.Melon.At(-0.7f, 12), SliceableProps.Melon.At(0.7f, 13.5f))
            .Jump(8, drop: 1)
            .Duel(Duellist.At(-0.5f, 9), SliceableProps.Bale.At(-0.7f, 12), SliceableProps.Melon.At(0.7f, 13.5f))
            .Bend(10, shift: -3)
            .Duel(Duellist.At(0, 10), SliceableProps.Melon.At(-0.7f, 12.5f), SliceableProps.Bale.At(0.7f, 14))
            .Slope(8, rise: 2)
            .Duel(Duellist.At(0.5f, 9), SliceableProps.Melon.At(-0.7f, 12), SliceableProps.Melon.At(0.7f, 13.5f));

    /// <summary>A courtyard full of armour, met with a lent minigun, between two fights that have to be won by aim.</summary>
    private static void Overrun(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(Helmeted.At(-1.5f, 12), Shielded.At(1.5f, 13), Runner.At(0, 15), Sprinter.At(-2.5f, 17))
            .Bend(12, shift: 3)
            .Across(14)
            .Rampage(
                Runner.At(-3, 15),
                Helmeted.At(0, 16),
                Runner.At(3, 15.5f),
                Shielded.At(-1.5f, 19),
                Shielded.At(1.5f, 19.5f),
                Sprinter.At(-4.5f, 21),
                Sprinter.At(4.5f, 22),
                Helmeted.At(-2.5f, 24),
                Helmeted.At(2.5f, 24.5f),
                Brute.At(-1, 27),
                Brute.At(1.5f, 28),
                Runner.At(-4, 29),
                Runner.At(4, 30)
            )
            .Jump(9, drop: 2)
            .Early(5)
            .Encounter(
                Brute.At(-1.5f, 16),
                Brute.At(1.5f, 17),
                Helmeted.At(0, 13),
                Sprinter.At(-2.5f, 15),
                Stander.At(6, 15, y: 3).OnLedge(),
                Ejector.At(0, 8).SparingThePlayer()
            );

    /// <summary>
    /// The keeper of the temple and his guard, at the top of the stairs, after the last traps and a leap up to his
    /// terrace.
    /// </summary>
    private static void Sanctum(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(
                Helmeted.At(-1.5f, 12),
                Shielded.At(1.5f, 13),
                Stander.At(-5.5f, 14, y: 2.5f).OnLedge(),
                Hammer.At(0, 9).SparingThePlayer()
            )
            .Slope(12, rise: 3)
            .Encounter(
                Brute.At(0, 16),
                Sprinter.At(-2, 13),
                Sprinter.At(2, 13),
                Barrel.At(-2.5f, 10),
                Barrel.At(2.5f, 11)
            )
            .Jump(9, drop: -1.5f)
            .Encounter(
                Shielded.At(-1.5f, 13),
                Helmeted.At(1.5f, 13.5f),
                Stander.At(6, 15, y: 3).OnLedge(),
                Ejector.At(0, 8).SparingThePlayer()
            )
            .Walk(6)
            .Across(12)
            .Boss(Boss.At(0, 22), Helmeted.At(-2.5f, 16), Shielded.At(2.5f, 17), Runner.At(-1, 14));
}
