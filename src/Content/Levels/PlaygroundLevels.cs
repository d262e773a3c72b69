using Quorvane.Content.Levels.Building;
using Quorvane.Content.Scenery;
using Quorvane.Game.Levels.Screens.Tutorials;
using static Quorvane.Content.Characters.Enemies;

namespace Quorvane.Content.Levels;

/// <summary>The tutorial: slow enemies, a long way off, one idea at a time.</summary>
internal static class PlaygroundLevels
{
    public static Location Location => new(Themes.Playground, [Level.Classic(FirstSteps), Level.Classic(Leap)]);

    private static void FirstSteps(LevelBuilder level) =>
        level
            .Walk(4)
            .Teach(TutorialType.BulletWeapon)
            .Encounter(Runner.At(0, 11))
            .Bend(12, shift: 4)
            .Encounter(Runner.At(-1.5f, 11), Runner.At(1.5f, 13))
            .Walk(6)
            .Encounter(Runner.At(-2, 12), Runner.At(0, 15), Runner.At(2, 13));

    private static void Leap(LevelBuilder level) =>
        level
            .Walk(4)
            .Encounter(Runner.At(-1, 11), Runner.At(1, 13))
            .Jump(9, drop: 2)
            .Encounter(Runner.At(-1.5f, 11), Runner.At(1.5f, 13))
            .Slope(12, rise: 3)
            .Encounter(Runner.At(-2, 12), Runner.At(0, 15), Runner.At(2, 13));
}
