/*
 * Slows time and zooms the camera while the player cuts through enemies and props, and restores
 * both when nothing is left, the player dies or the level finishes. OnFrame picks the target: the
 * nearest enemy, or a prop when no enemy can be focused. Kills and cuts both go through CheckSoon,
 * which pauses targeting until CheckAlive recounts and either resumes or calls End.
 * PlayerCharacterTrigger must come first, since it sets _player and the subscriptions.
 */
using Quorvane.Engine.Slicing;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Game.Levels.Encounters;

/// <summary>An encounter in slow motion: the player keeps moving and cuts the enemies first, then the props.</summary>
public sealed class SwordAttackTrigger : AttackTriggerBase
{
    [Authored]
    internal float _fov;

    [Authored]
    internal float _durationChangeFov = 0.05f;

    [Authored]
    internal Curve _fovCurve = Curve.Identity;

    [Authored]
    internal TimeChangeInfo _timeScaleInfo = new();

    [Authored]
    internal List<SliceableProp> _sliceObjects = [];

    private bool _isActive;
    private bool _isStartEnemies;
    /// <summary>
    /// Holds the transform of the focused enemy or prop, despite its name; null means that nothing
    /// is focused.
    /// </summary>
    private Transform? _currentFocusEnemy;
    private Routine? _postKillRoutine;
    /// <summary>
    /// Counts the props still to be cut, not those already cut: it falls with each cut and the
    /// fight ends at zero.
    /// </summary>
    private int _slicedObjectCount;
    private SoundSettings _soundSettings = null!;

    public CameraController Camera => _level.CameraController;

    public CharacterBase? NearestEnemy
    {
        get;
        set
        {
            field = value;
            Focus(value?.Transform, value?.TargetLookPoint);
        }
    }

    public SliceableProp? NearestObjectSlicer
    {
        get;
        set
        {
            field = value;
            if (value is null || value.Object.IsActive)
                Focus(value?.Transform, value?.Transform);
        }
    }

    public override void PlayerCharacterTrigger(Player player)
    {
        base.PlayerCharacterTrigger(player);
        _isActive = IsFocusTarget;
        if (!IsFocusTarget)
            LookStraightAhead();

        player.OnKilled += PlayerOnKilled;
        _level.OnLevelFinished += LevelOnFinished;
        WatchEnemies();
        foreach (var prop in _sliceObjects)
            prop.OnSliced += PropOnSliced;

        // Slowing down must precede CheckAlive, which may call End at once when there is nothing
        // to cut; End's SpeedUp then has the last word.
        SlowDown();
        CheckAlive();
        TryActivateTutorial();
    }

    public override void PreAttackActivate()
    {
        if (_isStartEnemies)
            return;

        foreach (var enemy in _enemies)
        {
            enemy.SwitchMoveActivity(true);
            (enemy as Enemy)?.EnemyAnimatorController?.SetPunch();
        }
        _isStartEnemies = true;
    }

    protected override void OnFirstFrame() => _soundSettings = GameManager.Instance.GetConfig<SoundSettings>();

    protected override void OnFrame()
    {
        if (!_isActive)
            return;

        // A null result clears _currentFocusEnemy, even if it held a prop, so the test below lets
        // a prop be chosen. A living but burning enemy is passed over here, though CheckAlive
        // still counts it.
        NearestEnemy = FindNearestEnemy();
        if (_currentFocusEnemy is null)
            NearestObjectSlicer = FindNearestProp();
    }

    protected override void EnemyOnKilled(CharacterBase enemy)
    {
        enemy.OnKilled -= EnemyOnKilled;
        CheckSoon();
    }

    protected override void CheckAlive()
    {
        CountLiving();
        _slicedObjectCount = _sliceObjects.Count(IsUncut);
        if (_enemyAliveCount > 0 || _slicedObjectCount > 0)
            _isActive = IsFocusTarget;
        else
            End();
    }

    protected override void CloseCurrentTutorial()
    {
        base.CloseCurrentTutorial();
        // Puts the slow motion back after play resumes, but only while something is left; after
        // End nothing would lift it again.
        if (_enemyAliveCount > 0 || _slicedObjectCount > 0)
            SlowDown();
    }

    private static bool IsUncut(SliceableProp prop) => !prop.IsSliced && prop.Object.IsActive;

    private SliceableProp? FindNearestProp()
    {
        SliceableProp? nearest = null;
        foreach (var prop in _sliceObjects)
        {
            // The strict comparison keeps the first listed of two equally near props.
            if (
                IsUncut(prop)
                && (nearest is null || DistanceFromPlayer(prop.Transform) < DistanceFromPlayer(nearest.Transform))
            )
                nearest = prop;
        }
        return nearest;
    }

    private void Focus(Transform? target, Transform? lookPoint)
    {
        // Null always passes, so focus can be cleared even for a dead player. A real target is
        // ignored when it is already focused or the player is dead.
        if (target is not null && (target == _currentFocusEnemy || !_player.IsAlive))
            return;

        _player.FocusedTarget = lookPoint;
        _currentFocusEnemy = target;
    }

    private void PropOnSliced(SliceableProp prop)
    {
        prop.OnSliced -= PropOnSliced;
        _slicedObjectCount--;
        CheckSoon();
    }

    private void CheckSoon()
    {
        // The wait restarts with each kill or cut and runs in real seconds, so slow motion does
        // not stretch it. With a delay of 0.5, a kill at 0 and a cut at 0.4 give one check at 0.9.
        _postKillRoutine?.Stop();
        _isActive = false;
        _postKillRoutine = this.AfterReal(_afterKillsDelay, CheckAlive);
    }

    private void PlayerOnKilled(CharacterBase player)
    {
        _isActive = false;
        SfxAudioSystem.Instance.Play(_soundSettings.PunchSoundOnKillingPlayer);
        SpeedUp();
    }

    private void LevelOnFinished(CommonLevelFinishInfo info)
    {
        _isActive = false;
        _postKillRoutine?.Stop();
        // For a dead player, PlayerOnKilled has already restored time and zoom.
        if (_player.IsAlive)
            SpeedUp();
    }

    private void End()
    {
        _isActive = false;
        // Unsubscribing keeps a later death or level end from running this encounter's handlers.
        _player.OnKilled -= PlayerOnKilled;
        _level.OnLevelFinished -= LevelOnFinished;

        // Clearing must come before RestoreLook, because both write FocusedTarget and the restored
        // value has to stay.
        NearestEnemy = null;
        NearestObjectSlicer = null;
        _player.SwitchMoveActivity(true);
        RestoreLook();
        if (!IsFocusTarget)
            _player.ShouldCalculateTargetForward = true;
        SpeedUp();
    }

    private void SlowDown()
    {
        TimeManager.Instance.SetTimeScale(_timeScaleInfo.TimeScale);
        ZoomTo(_fov);
    }

    private void SpeedUp()
    {
        TimeManager.Instance.SetDefault(_timeScaleInfo.SwitchDuration);
        ZoomTo(_level.DefaultFOV);
    }

    private void ZoomTo(float size) =>
        Camera.SwitchSize(
            new TweenInfo
            {
                Value = size,
                Duration = _durationChangeFov,
                Curve = _fovCurve,
            }
        );
}
