/*
 * Stages a boss entrance on top of the lent-weapon fight by spreading its steps over timers. The
 * base PlayerCharacterTrigger calls the StartAttack override, which schedules the weapon; this
 * class then hides the current weapon and schedules FocusOnBoss, which in turn schedules
 * HandOverControl. Each step goes through DuringFight and so depends on _isActive.
 */
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Encounters;

/// <summary>A lent-weapon encounter with an entrance: the boss appears, the view turns to it, then the weapon comes.</summary>
public sealed class BossTrigger : MiniGunTrigger
{
    [Authored]
    internal float _focusOnBossDelay = 1.5f;

    [Authored]
    internal float _showWeaponDelay = 2;

    public override void PlayerCharacterTrigger(Player player)
    {
        base.PlayerCharacterTrigger(player);
        ScreensManager.Instance.GetScreen<GameScreen>()?.SetActiveMinigun(false);
        AppearBoss();
        player.PlayerWeaponController.HideWeapon(null, false, null, null);
        // With the default delays, counted from the trigger: at 1.5 the view turns to the boss, at
        // 2 the weapon is lent but still blocked, at 3.5 the block ends.
        DuringFight(_focusOnBossDelay, FocusOnBoss);
    }

    protected override void StartAttack()
    {
        _isActive = true;
        _player.PlayerMovement.ResetRotationLimit();
        DuringFight(_showWeaponDelay, LendWeapon);
    }

    protected override void CheckAlive()
    {
        base.CheckAlive();
        if (_enemyAliveCount == 0)
            LookAsUsual();
    }

    private void AppearBoss()
    {
        foreach (var enemy in _enemies)
            (enemy as Enemy)?.EnemyAnimatorController?.SetAppear();
    }

    private void FocusOnBoss()
    {
        // The first listed enemy is taken as the boss; an empty list gives no target.
        _player.FocusedTarget = _enemies.FirstOrDefault()?.TargetLookPoint;
        _player.ShouldCalculateTargetForward = true;
        _player.IsDefaultForward = false;
        _player.IsRotateCamera = false;
        _player.PlayerWeaponController.IsBlockWeapon = true;
        DuringFight(_showWeaponDelay, HandOverControl);
    }

    private void HandOverControl()
    {
        _player.PlayerWeaponController.IsBlockWeapon = false;
        LookStraightAhead();
        LookAsUsual();
    }

    private void LookAsUsual()
    {
        _player.IsDefaultForward = true;
        _player.IsRotateCamera = true;
    }

    private void DuringFight(float delay, Action step) =>
        this.After(
            delay,
            () =>
            {
                // Tested when the delay ends, not when it starts, so a step that outlives the
                // fight is dropped along with those it would schedule.
                if (_isActive && !_level.IsLevelFinished)
                    step();
            }
        );
}
