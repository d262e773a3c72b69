/*
 * Watch looks at the level after each frame and asks TakeAfter for a picture of whatever is going
 * on. The first request fixes the due frame under the moment's name, and the repeated requests of
 * later frames take the picture when that frame comes. The due frames are dropped when the level
 * changes, so the same moments can be taken again in the next one.
 */
using Quorvane.Desktop.Windowing;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Encounters;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.WeaponChoice;
using Quorvane.Game.Levels.Triggers;

namespace Quorvane.Playtest.Playing;

/// <summary>Takes pictures of the levels that a test player plays: at the start, in each fight, and of the result.</summary>
internal sealed class Photographer(GameWindow window, DirectoryInfo folder)
{
    private const int FramesIntoChoice = 40;
    private const int FramesIntoFight = 24;
    private const int FramesAfterKill = 9;
    private const int FramesIntoResult = 145;

    private readonly Dictionary<string, int> _dueFrames = [];
    private LevelBase? _level;

    /// <summary>Call after every frame.</summary>
    public void Watch()
    {
        if (TestPlayer.Level is not { } level)
            return;
        if (level != _level)
            _dueFrames.Clear();
        _level = level;

        // A trigger counts as sprung once its collider is off. The count also picks the latest
        // fight, which relies on triggers being sprung in list order: with two sprung,
        // AttackTriggers[1] is watched as fight 2.
        var fight = level.AttackTriggers.Count(trigger =>
            level.CurrentState >= CommonLevelState.Started && !trigger.TriggerCollider.Enabled
        );
        if (level.Object.GetInChildren<SelectionWeaponTrigger>() is { } pickup && IsNear(level, pickup))
            TakeAfter(0, "0-pickup");
        if (SceneObject.FindAll<WeaponChooseScreen>().Exists(choice => choice.IsActive))
            TakeAfter(FramesIntoChoice, "0-choice");
        if (level.IsLevelFinished)
            TakeAfter(FramesIntoResult, level.FinishInfo.IsWin ? "9-win" : "9-loss");
        else if (fight > 0)
            WatchFight(level.AttackTriggers[fight - 1], fight);
    }

    private static bool IsNear(LevelBase level, Component thing) =>
        Vector3.Distance(level.Player.MainTransform.Position, thing.Transform.Position) < 4.5f;

    /// <summary>Takes a picture now.</summary>
    public void Take(LevelBase level, string moment) =>
        window.SavePicture(Path.Combine(folder.FullName, $"level-{level.LevelIndex + 1:00}-{moment}.png"));

    private void WatchFight(AttackTriggerBase trigger, int number)
    {
        TakeAfter(FramesIntoFight, $"{number}-fight");
        if (trigger.Enemies.Any(enemy => !enemy.IsAlive))
            TakeAfter(FramesAfterKill, $"{number}-kill");
    }

    /// <summary>Takes the picture once, this many frames after it was first asked for.</summary>
    private void TakeAfter(int frames, string moment)
    {
        // Asked first at frame 100 with 24 to wait, a picture is due at 124, and TryAdd keeps that
        // on later calls. The test is for equality, so the moment must still be asked for on the
        // due frame.
        _dueFrames.TryAdd(moment, Time.Frame + frames);
        if (_dueFrames[moment] == Time.Frame)
            Take(_level!, moment);
    }
}
