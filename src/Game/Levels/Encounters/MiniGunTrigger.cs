/*
 * Runs a fight in which the player stands still with a weapon chosen by _weapon.
 * PlayerCharacterTrigger remembers the held weapon, sets the enemies moving and calls StartAttack,
 * which lends the new one. Each kill recounts the living, and at zero End runs after
 * _afterKillsDelay. End wins the level or, with _isContinueLevel, has MoveOn restore movement and
 * the old weapon.
 */
using Quorvane.Game.Characters;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Weapons.Projectiles;

namespace Quorvane.Game.Levels.Encounters;

/// <summary>An encounter fought with a lent weapon. Clearing it either gives the old weapon back or wins the level.</summary>
public class MiniGunTrigger : AttackTriggerBase
{
    [Authored]
    internal BulletBase? _bulletTemplate;

    [Authored]
    internal bool _isContinueLevel;

    [Authored]
    internal string _weapon = "";

    [Authored]
    internal AudioSystemUnit? _rampageSound;

    private protected bool _isActive;

    private WeaponInfo? _prevPlayerWeaponInfo;

    /// <summary>Whether the fight is on.</summary>
    public bool IsActive => _isActive;

    public override void PlayerCharacterTrigger(Player player)
    {
        base.PlayerCharacterTrigger(player);
        // Must be read before StartAttack, which replaces the current weapon.
        _prevPlayerWeaponInfo = player.PlayerWeaponController.CurrentWeaponInfo;
        WatchEnemies();
        foreach (var enemy in _enemies)
            enemy.SwitchMoveActivity(true);

        player.PlayerMovement.SwitchMovement(false);
        LookStraightAhead();
        // With no living enemy this already schedules End, yet the attack below still starts.
        CheckAlive();
        SfxAudioSystem.Instance.Play(_rampageSound);
        StartAttack();
    }

    protected override void StartAttack()
    {
        _isActive = true;
        LendWeapon();
        _level.SetActiveFireEffect(true);
        _player.PlayerMovement.ResetRotationLimit();
    }

    protected override void EnemyOnKilled(CharacterBase enemy)
    {
        enemy.OnKilled -= EnemyOnKilled;
        CheckAlive();
    }

    protected override void CheckAlive()
    {
        CountLiving();
        // Of three enemies, the first two kills leave 2 and 1 and do nothing more; the third
        // schedules End.
        if (_enemyAliveCount == 0)
            this.AfterReal(_afterKillsDelay, End);
    }

    protected void LendWeapon()
    {
        // An unknown weapon name leaves the player with the weapon already held.
        if (WeaponSettings.GetWeaponInfo(_weapon) is not { } weapon)
            return;

        var holder = _player.PlayerWeaponController;
        holder.SetWeapon(weapon, false, LoadBullets);

        void LoadBullets()
        {
            // Without a template the lent weapon keeps its own bullets.
            if (_bulletTemplate is not null)
                holder.CurrentWeapon?.CurrentBulletTemplate = _bulletTemplate;
        }
    }

    private void End()
    {
        // A level that is already finished skips MoveOn, but the fight is still closed below.
        if (!_isContinueLevel)
            _level.FinishLevel(true);
        else if (!_level.IsLevelFinished)
            MoveOn();

        _isActive = false;
        _level.SetActiveFireEffect(false);
    }

    private void MoveOn()
    {
        _player.SwitchMoveActivity(true);
        _player.ShouldCalculateTargetForward = true;
        _player.PlayerMovement.ResetRotationLimit();
        _player.FocusedTarget = _player.PlayerMovement.CurrentFocusedTarget;
        if (_prevPlayerWeaponInfo is not null)
            _player.PlayerWeaponController.SetWeapon(_prevPlayerWeaponInfo, false, null);
    }
}
