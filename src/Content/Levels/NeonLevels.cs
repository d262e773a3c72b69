using Quorvane.Content.Levels.Building;
using Quorvane.Content.Props;
using Quorvane.Content.Scenery;
using Quorvane.Content.Weapons.Guns;
using Quorvane.Game.Levels.Framework;
using static Quorvane.Content.Characters.Enemies;
using static Quorvane.Content.Props.Hazards;

namespace Quorvane.Content.Levels;

/// <summary>
/// The neon city, last and hardest: everything met so far, in numbers and in a hurry, over rooftops at dusk. A slow or
/// poor aim loses here.
/// </summary>
internal static class NeonLevels
{
    public static Location Location =>
        new(
            Themes.NeonCity,
            [
                Level.Classic(RushHour),
                Level.Classic(AirRaid),
                Level.Bonus(Arcade),
                Level.Mystery(Blackout),
                Level.Boss(Skyline),
            ]
        );

    /// <summary>A billboard on its legs, with barrels stacked behind it, copied in when the level is created.</summary>
    private static Template PowerBox =>
        Assets.Template(
            "Power box",
            root =>
            {
                root.Add<ChildTemplateEntity>();
                foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (0.9f, 0.5f), (0.2f, 1.2f)])
                    Barrel.Root.Copy(new Vector3(x, 0, z), Quaternion.Identity, root.Transform);
                LooseProps.Crate.Root.Copy(new Vector3(-1.1f, 0, 0.3f), Quaternion.Identity, root.Transform);
            }
        );

    /// <summary>Sprinters in strung-out packs, from roof to roof: each shot has to be quick, and the next one ready.</summary>
    private static void RushHour(LevelBuilder level) =>
        level
            .Walk(5)
            .Encounter(
                Sprinter.At(-2, 14),
                Sprinter.At(0, 17),
                Sprinter.At(2, 20),
                Sprinter.At(-1, 23),
                Breakables.Glass.At(-1.2f, 7),
                Breakables.Glass.At(1.2f, 7.4f)
            )
            .Jump(10, drop: 1.5f)
            .Encounter(
                Sprinter.At(-2.5f, 14),
                Sprinter.At(2.5f, 16.5f),
                Sprinter.At(-1, 19),
                Sprinter.At(1, 21.5f),
                Sprinter.At(0, 24),
                Stander.At(-6, 16, y: 3).OnLedge()
            )
            .Bend(14, shift: -5)
            .Encounter(
                Sprinter.At(-2, 15),
                Sprinter.At(2, 18),
                Sprinter.At(-1, 21),
                Sprinter.At(1.5f, 24),
                Brute.At(0, 26),
                Breakables.Crate.At(3.6f, 9)
            )
            .Jump(9, drop: -1.5f, shift: 2)
            .Walk(3)
            .Early(3)
            .Encounter(
                Sprinter.At(-2.5f, 15),
                Sprinter.At(-0.8f, 17.5f),
                Sprinter.At(0.8f, 20),
                Sprinter.At(2.5f, 22.5f),
                Sprinter.At(0, 25),
                Brute.At(0, 22),
                Stander.At(6, 15, y: 2.5f).OnLedge()
            );

    /// <summary>Flyers overhead and kamikazes diving, while runners come on below; a tank on a roof at the end.</summary>
    private static void AirRaid(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(Kamikaze.At(-2, 13, y: 3), Kamikaze.At(2, 15, y: 3.5f), Sprinter.At(0, 16))
            .Bend(12, shift: 4)
            .Encounter(
                Helicopter.At(-3, 18, y: 4),
                Kamikaze.At(1.5f, 13, y: 3),
                Runner.At(-1.5f, 13),
                Sprinter.At(1.5f, 16),
                Barrel.At(2.6f, 11),
                Barrel.At(2.9f, 13.4f)
            )
            .Slope(12, rise: 3)
            .Encounter(
                Helicopter.At(3, 19, y: 4.5f),
                Kamikaze.At(-2, 13, y: 3),
                Kamikaze.At(0, 16, y: 3.5f),
                Sprinter.At(-1.5f, 15),
                Sprinter.At(1.5f, 17),
                Ejector.At(0, 7).SparingThePlayer()
            )
            .Jump(10, drop: 2, shift: -2)
            .Walk(3)
            .Encounter(
                Tank.At(0, 19).OnLedge(4),
                Kamikaze.At(-2.5f, 13, y: 3),
                Kamikaze.At(2.5f, 14, y: 3.5f),
                Sprinter.At(-1.5f, 14),
                Brute.At(1.5f, 16)
            );

    /// <summary>
    /// The city's traps do the work: every enemy runs in single file at a sprung plate that flings it off the roof, so
    /// that a player who only watches wins as well as one who shoots.
    /// </summary>
    private static void Arcade(LevelBuilder level) =>
        level
            .Walk(5)
            .Across(7)
            .Encounter(Runner.At(0, 14), Ejector.At(0, 7).SparingThePlayer())
            .Bend(12, shift: 4)
            .Across(7)
            .Encounter(
                Runner.At(0, 14),
                Runner.At(0, 18),
                Ejector.At(0, 10).SparingThePlayer(),
                Ejector.At(0, 6.5f).SparingThePlayer()
            )
            .Jump(9, drop: 1.5f)
            .Across(7)
            .Encounter(
                Sprinter.At(0, 15),
                Runner.At(0, 19),
                Runner.At(0, 23),
                Ejector.At(0, 12).SparingThePlayer(),
                Ejector.At(0, 9).SparingThePlayer(),
                Ejector.At(0, 6).SparingThePlayer()
            )
            .Slope(12, rise: -2)
            .Across(7)
            .Encounter(
                Brute.At(0, 14),
                Sprinter.At(0, 24),
                Ejector.At(0, 10).SparingThePlayer(),
                Ejector.At(0, 6.5f).SparingThePlayer()
            );

    /// <summary>
    /// Played with a weapon chosen in the popup: armour of every kind, a wired store of barrels, and a horde of brutes
    /// and sprinters met with the lent minigun.
    /// </summary>
    private static void Blackout(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(
                Runner.At(0, 14),
                Helmeted.At(-2, 16),
                Sprinter.At(2, 18),
                Shielded.At(0, 20),
                Breakables.Glass.At(-1.2f, 7),
                Breakables.Glass.At(1.2f, 7.4f)
            )
            .Bend(12, shift: -4)
            .Encounter(
                Brute.At(-1.5f, 17),
                Brute.At(1.5f, 18),
                Sprinter.At(-2.5f, 13),
                Sprinter.At(2.5f, 14),
                Barrel.At(-2.4f, 15),
                Barrel.At(-2.9f, 17.2f),
                Switch.At(-3.4f, 7).Wired()
            )
            .Walk(3)
            .Insert(PowerBox.At(x: 3.4f, z: 15).Watched())
            .Rampage(
                Sprinter.At(-2.5f, 16),
                Sprinter.At(0, 18),
                Sprinter.At(2.5f, 17),
                Brute.At(-1.5f, 22),
                Brute.At(1.5f, 23),
                Sprinter.At(-3, 24),
                Sprinter.At(3, 25),
                Brute.At(0, 28),
                Runner.At(-2, 27),
                Runner.At(2, 29)
            )
            .Jump(9, drop: 1.5f)
            .Walk(3)
            .Encounter(
                Puppet.At(-1.5f, 15),
                Puppet.At(1.5f, 17),
                Sprinter.At(0, 20),
                Kamikaze.At(2, 16, y: 3),
                Shielded.At(-5.5f, 16, y: 2.5f).OnLedge()
            );

    /// <summary>The city's king on the highest roof, with a guard of brutes and sprinters, after a climb under fire.</summary>
    private static void Skyline(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(
                Sprinter.At(-2, 15),
                Sprinter.At(0, 17),
                Sprinter.At(2, 16),
                Kamikaze.At(-1.5f, 21, y: 4),
                Kamikaze.At(1.5f, 23, y: 4.5f)
            )
            .Slope(12, rise: 3)
            .Encounter(
                Brute.At(-1.5f, 17),
                Shielded.At(1.5f, 14),
                Helicopter.At(-3, 19, y: 4.5f),
                Sprinter.At(2.5f, 16),
                Sprinter.At(-2.5f, 17),
                Sprinter.At(0, 19),
                Stander.At(6, 15, y: 3).OnLedge()
            )
            .Bend(12, shift: 3)
            .Encounter(
                Sprinter.At(-2.5f, 15.5f),
                Sprinter.At(-1, 18.5f),
                Sprinter.At(1, 17.5f),
                Sprinter.At(2.5f, 16.5f),
                Brute.At(0, 21)
            )
            .Walk(6)
            .Boss(Boss.At(0, 24), Runner.At(-2.5f, 17), Runner.At(2.5f, 18), Sprinter.At(-1, 22), Sprinter.At(1, 23));
}
