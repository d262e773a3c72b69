using Quorvane.Content.Levels;
using Quorvane.Content.Scenery;
using Quorvane.Engine.Ui;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Levels.Screens.WeaponChoice;
using Quorvane.Game.Ui.Screens;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Levels;

/// <summary>The real game, placed at a level of the canyon and worked by pointer where a player would be.</summary>
internal sealed class CanyonRun : IDisposable
{
    private const float LongestLevel = 150;

    private CanyonRun(RealGame game) => Game = game;

    public RealGame Game { get; }

    public static LevelBase Level => CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()!;

    public static Player Hero => Level.Player;

    /// <summary>The level of the canyon with this index, from 0, created and waiting for the first tap.</summary>
    public static CanyonRun At(int index)
    {
        var number = Campaign.Levels.First(entry => entry.Location.Theme == Themes.Canyon).Number + index;
        var game = RealGame.Start();
        game.RunUntil(() => CommonLevelsManager.Instance.CurrentLevel is not null);

        var locations = CommonLevelsManager.Instance.CurrentLocationsSettings;
        var (location, level) = (0, number - 1);
        while (level >= locations.LocationByIndex(location).LevelInfos.Count)
            level -= locations.LocationByIndex(location++).LevelInfos.Count;
        var statistics = StatisticsManager.Instance;
        (statistics.CompletedLevelsCount, statistics.CurrentLocationIndex, statistics.CurrentLocationLevelIndex) = (
            number - 1,
            location,
            level
        );

        game.Relaunch();
        game.RunUntil(() =>
            CommonLevelsManager.Instance.CurrentLevel is LevelBase { CurrentState: CommonLevelState.Initialized }
        );
        return new CanyonRun(game);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Taps the play field, as a player does to start.</summary>
    public void Start()
    {
        for (var attempt = 0; attempt < 5 && Level.CurrentState != CommonLevelState.Started; attempt++)
        {
            Game.RunFor(1);
            if (Choice is { } choice)
                Game.Click(choice._skipButton);
            else
                Game.Pointer.Click(VirtualScreen.Size * new Vector2(0.5f, 0.72f));
        }
        Game.RunUntil(() => Level.CurrentState == CommonLevelState.Started, text: "the level starts");
    }

    /// <summary>Kills, before the start, every enemy that the test does not want to meet.</summary>
    public static void KillAllBut(Func<CharacterBase, bool> spared)
    {
        foreach (
            var enemy in Level.Characters.Where(character =>
                character.Team == CharacterTeam.Enemy && !spared(character)
            )
        )
            enemy.HealthComponent.Kill(DamageType.Default, false);
    }

    /// <summary>Runs until the player has reached the encounter that holds the object.</summary>
    public void RunUntilFighting(SceneObject member)
    {
        var trigger = Level.AttackTriggers.First(trigger => member.Transform.IsUnder(trigger.Transform.Parent!));
        Game.RunUntil(() => !trigger.TriggerCollider.Enabled, seconds: LongestLevel, text: "the fight is reached");
    }

    public void RunUntilFinished() =>
        Game.RunUntil(() => Level.IsLevelFinished, seconds: LongestLevel, text: "the level is over");

    /// <summary>Leaves the result screen by its main button, and waits for the next level to stand ready.</summary>
    public void GoOn()
    {
        var finished = Level;
        Game.RunUntil(
            () => ScreensManager.Instance.GetCurrentScreen<ResultScreenBase>() is not null,
            seconds: 10,
            text: "a result screen"
        );
        Game.Click(ScreensManager.Instance.GetCurrentScreen<ResultScreenBase>()!._nextButton);
        Game.RunUntil(
            // Between the old level's frame and the new one's there is none, behind the loading popup.
            () => Level is { } next && next != finished && next.CurrentState == CommonLevelState.Initialized,
            seconds: 10,
            text: "the next level"
        );
    }

    /// <summary>The weapon choice before a mystery level, while it is up.</summary>
    private static WeaponChooseScreen? Choice =>
        SceneObject.FindAll<WeaponChooseScreen>().Find(popup => popup is { IsActive: true, IsHiding: false });

    public static SceneObject Find(string name) =>
        Level.Object.GetAllInChildren<Transform>().First(part => part.Object.Name == name).Object;
}
