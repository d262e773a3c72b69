using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Playtest.Playing;

/// <summary>
/// A player that is a program. It may look at where things are, but it acts through the pointer alone, at a person's
/// pace and with a person's aim.
/// </summary>
internal sealed class TestPlayer
{
    private const float PatienceInMenus = 40;
    private const float PatienceInLevel = 240;
    private const float GlanceInterval = 0.25f;
    private const float TimeToLookAround = 0.6f;
    private const float TutorialReadingTime = 0.8f;

    /// <summary>Clear of every button, and of the enemies ahead.</summary>
    private static readonly Vector2 FreeSpot = VirtualScreen.Size * new Vector2(0.5f, 0.72f);

    private readonly HeadlessHost _host;
    private readonly Hand _hand;
    private readonly Menus _menus;

    public TestPlayer(HeadlessHost host, int seed = 1, Skill? skill = null)
    {
        _host = host;
        _hand = new Hand(new ScriptedPointer(StepFrame), skill ?? Skill.Practised, seed);
        _menus = new Menus(_hand);
    }

    /// <summary>Raised after every frame that it plays.</summary>
    public event Action? FramePlayed;

    /// <summary>It then starts levels and closes tutorials, but never aims at anything.</summary>
    public bool IsIdle { get; set; }

    public static LevelBase? Level =>
        CommonLevelsManager.HasInstance ? CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>() : null;

    private static bool IsTutorialShown => ScreensManager.Instance.GetCurrentScreen<TutorialScreenBase>() is not null;

    /// <summary>Goes through the menus until a level can be played; none if that takes too long.</summary>
    public LevelBase? ReachLevel()
    {
        for (var giveUpAt = Time.RealNow + PatienceInMenus; Time.RealNow < giveUpAt; _hand.Rest(GlanceInterval))
        {
            if (!_menus.TryGoOn() && Level is { IsLevelFinished: false } level && IsPlayFieldClear())
            {
                _hand.Rest(TimeToLookAround);
                return level;
            }
        }
        return null;
    }

    /// <summary>Plays the next level to its end, and leaves the result screen standing.</summary>
    public Outcome PlayLevel()
    {
        if (ReachLevel() is not { } level)
            return new Outcome((Level?.LevelIndex ?? 0) + 1, Ending.Stuck, Kills: 0, Seconds: 0, TakeErrors());

        var start = Time.RealNow;
        var fighter = new Fighter(level, _hand);
        while (!level.IsLevelFinished && Time.RealNow - start < PatienceInLevel)
            Act(level, fighter);
        _hand.Release();

        var ending =
            !level.IsLevelFinished ? Ending.Stuck
            : level.FinishInfo.IsWin ? Ending.Win
            : Ending.Loss;
        if (ending == Ending.Stuck)
            Log.Error(Describe(level));
        var (kills, seconds) = (level.KilledEnemiesCount, Time.RealNow - start);
        _hand.Rest(ending == Ending.Win ? 2.5f : 3);
        return new Outcome(level.LevelIndex + 1, ending, kills, seconds, TakeErrors());
    }

    /// <summary>Clicks the middle of a control, as a person would.</summary>
    public void Tap(Component control) => _hand.ClickAt(ScriptedPointer.CentreOf(control));

    /// <summary>Glances at the screen until the condition holds; false if that takes longer than it waits in menus.</summary>
    public bool WaitUntil(Func<bool> condition)
    {
        for (var giveUpAt = Time.RealNow + PatienceInMenus; Time.RealNow < giveUpAt; _hand.Rest(GlanceInterval))
        {
            if (condition())
                return true;
        }
        return false;
    }

    /// <summary>Plays the level on until the condition holds or the level ends, and leaves it there.</summary>
    public void PlayUntil(LevelBase level, Func<bool> isDone)
    {
        var fighter = new Fighter(level, _hand);
        for (var giveUpAt = Time.RealNow + PatienceInLevel; Time.RealNow < giveUpAt && !isDone(); )
        {
            if (level.IsLevelFinished)
                return;
            Act(level, fighter);
        }
        _hand.Release();
    }

    private static bool IsPlayFieldClear() =>
        ScreensManager.Instance.GetCurrentScreen<ScreenBase>() is GameScreen or TutorialScreenBase
        && SceneObject.FindAll<ButtonPointerListener>().Exists(ScriptedPointer.CanReach);

    private static string Describe(LevelBase level)
    {
        var living = level.Characters.Where(character => character.Exists() && character.IsAlive).Take(6);
        var places = living.Select(character => $"{character.Name} at {character.CenterPoint.Position:0.0}");
        return $"Stuck in state {level.CurrentState} at time scale {Time.Scale}: {string.Join(", ", places)}";
    }

    private void Act(LevelBase level, Fighter fighter)
    {
        if (level.CurrentState != CommonLevelState.Started || IsTutorialShown)
        {
            _hand.Release();
            _hand.Rest(TutorialReadingTime);
            if (!_menus.TryGoOn())
                _hand.ClickAt(FreeSpot);
        }
        else if (IsIdle)
        {
            _hand.Rest();
        }
        else
        {
            fighter.Act();
        }
    }

    private void StepFrame()
    {
        _host.Step();
        FramePlayed?.Invoke();
    }

    private List<string> TakeErrors()
    {
        List<string> errors = [.. _host.Errors];
        _host.LogEntries.Clear();
        return errors;
    }
}
