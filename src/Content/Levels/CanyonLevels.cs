using Quorvane.Content.Levels.Building;
using Quorvane.Content.Props;
using Quorvane.Content.Scenery;
using Quorvane.Content.Weapons.Guns;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Tutorials;
using static Quorvane.Content.Characters.Enemies;
using static Quorvane.Content.Props.Hazards;

namespace Quorvane.Content.Levels;

/// <summary>
/// The canyon: machines in the air and on the ground, hazards to turn on the enemy, and the special fights, a new one
/// in each level.
/// </summary>
internal static class CanyonLevels
{
    public static Location Location =>
        new(
            Themes.Canyon,
            [
                Level.Classic(Lookout),
                Level.Classic(Stampede),
                Level.Mystery(Quarry),
                Level.Sword(Gorge),
                Level.Boss(Throne),
            ]
        );

    /// <summary>A heap of barrels and crates by the road, copied in when the level is created.</summary>
    private static Template PowderStore =>
        Assets.Template(
            "Powder store",
            root =>
            {
                root.Add<ChildTemplateEntity>();
                foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0.4f), (0.4f, 1.1f)])
                    Barrel.Root.Copy(new Vector3(x, 0, z), Quaternion.Identity, root.Transform);
                LooseProps.CrateStack.Root.Copy(new Vector3(-1.4f, 0, 0.4f), Quaternion.Identity, root.Transform);
            }
        );

    /// <summary>Flyers, a tank, and the hazards to bring them and their friends down with.</summary>
    private static void Lookout(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(Runner.At(-1.5f, 12), Runner.At(1.5f, 14), Barrel.At(-2.6f, 10), Barrel.At(-2.9f, 12.4f))
            .Walk(6)
            .Encounter(Helicopter.At(-2.5f, 16, y: 4), Sprinter.At(2.5f, 15), Ejector.At(1.5f, 8).SparingThePlayer())
            .Bend(14, shift: -3)
            .Encounter(
                Kamikaze.At(-1.5f, 13, y: 3),
                Kamikaze.At(2, 15, y: 3.5f),
                Hammer.At(0, 9).SparingThePlayer(),
                Runner.At(0, 14)
            )
            .Slope(10, rise: 2)
            .Encounter(Tank.At(0, 16).OnLedge(4), Runner.At(-2, 11), Runner.At(2, 12))
            .Bend(12, shift: 4)
            .Jump(9, drop: 1.5f)
            .Encounter(
                Helicopter.At(-3, 17, y: 4.5f),
                Helicopter.At(3, 19, y: 4),
                Kamikaze.At(0, 15, y: 3.5f),
                Sprinter.At(-1.5f, 14)
            )
            .Walk(5);

    /// <summary>A horde, met with a lent minigun, beside a store of powder; then a switch that sets off a barrel.</summary>
    private static void Stampede(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(Puppet.At(-1, 12), Runner.At(1.5f, 13))
            .Bend(12, shift: 3)
            .Walk(3)
            .Insert(PowderStore.At(x: 3.2f, z: 14).Watched())
            .Rampage(
                Runner.At(-2.5f, 15),
                Runner.At(0, 17),
                Runner.At(2.5f, 16),
                Sprinter.At(-1.2f, 21),
                Sprinter.At(1.2f, 22),
                Brute.At(0, 25),
                Runner.At(-3, 24),
                Runner.At(3, 26)
            )
            .Walk(4)
            .Encounter(
                Helmeted.At(-1.5f, 13),
                Shielded.At(1.5f, 14),
                Ejector.At(-1.5f, 8).SparingThePlayer(),
                Barrel.At(2.5f, 13),
                Switch.At(3.4f, 7).Wired()
            )
            .Slope(12, rise: 2)
            .Jump(9, drop: 1.5f, shift: -2)
            .Encounter(
                Puppet.At(-1.5f, 13),
                Runner.At(1.5f, 15),
                Sprinter.At(0, 19),
                Sprinter.At(-2, 24),
                Sprinter.At(2, 27)
            )
            .Walk(5);

    /// <summary>Played with a weapon chosen in the popup before it, and a shotgun found on the way.</summary>
    private static void Quarry(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(Runner.At(-1.5f, 12), Runner.At(1.5f, 13), LooseProps.CrateStack.At(-3, 11))
            .Bend(12, shift: 3)
            .Teach(TutorialType.BulletWeapon)
            .Pickup(Shotgun.Design)
            .Encounter(
                Brute.At(0, 15),
                Runner.At(-2, 12),
                Barrel.At(2.4f, 10),
                Barrel.At(1.6f, 12),
                Hammer.At(-0.5f, 8).Turned(180).SparingThePlayer(),
                Switch.At(3.2f, 6).Wired()
            )
            .Jump(8, drop: 1)
            .Encounter(Helicopter.At(-2.5f, 17, y: 4.5f), Puppet.At(0, 13), Sprinter.At(2, 15))
            .Bend(12, shift: -4)
            .Slope(10, rise: -2)
            .Encounter(
                Helmeted.At(-1.5f, 13),
                Brute.At(1, 17),
                Runner.At(-2, 20),
                Runner.At(2, 21),
                LooseProps.CrateStack.At(3, 10)
            )
            .Walk(5);

    /// <summary>
    /// Cut through duellists, straw and melons in slow motion. One duellist a duel, and the props beyond it: the
    /// end of a kill's slow motion is also the end of the duel's, and the blade turns to the props only after the kill.
    /// </summary>
    private static void Gorge(LevelBuilder level) =>
        level
            .Walk(4)
            .Duel(Duellist.At(0, 9), SliceableProps.Bale.At(-0.7f, 12), SliceableProps.Melon.At(0.7f, 13.5f))
            .Walk(8)
            .Slope(12, rise: -1.5f)
            .Duel(Duellist.At(-0.5f, 10), SliceableProps.Melon.At(0.7f, 13))
            .Bend(12, shift: 3)
            .Slope(10, rise: 1.5f)
            .Duel(Duellist.At(0, 10), SliceableProps.Melon.At(-0.7f, 12.5f), SliceableProps.Bale.At(0.7f, 14))
            .Jump(8, drop: 1)
            .Bend(12, shift: -4)
            .Duel(
                Duellist.At(0.5f, 10),
                SliceableProps.Bale.At(-0.7f, 12),
                SliceableProps.Bale.At(0.7f, 13),
                SliceableProps.Melon.At(0, 14.5f)
            )
            .Walk(5);

    /// <summary>The canyon's king, on his own road.</summary>
    private static void Throne(LevelBuilder level) =>
        level
            .Walk(6)
            .Encounter(Runner.At(-1.5f, 12), Runner.At(1.5f, 13), Barrel.At(0, 10))
            .Walk(6)
            .Bend(12, shift: -3)
            .Jump(9, drop: 1.5f)
            .Encounter(Helmeted.At(-1.5f, 13), Kamikaze.At(2, 15, y: 3.5f), Runner.At(0, 17), Barrel.At(-2.6f, 11))
            .Slope(12, rise: 2)
            .Bend(12, shift: 4)
            .Walk(6)
            .Boss(Boss.At(0, 22).Watched(), Runner.At(-2.5f, 16), Runner.At(2.5f, 17));
}
