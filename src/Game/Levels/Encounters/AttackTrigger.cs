/*
 * Holds the player in place until every listed enemy is dead, then lets them move again.
 * PlayerCharacterTrigger starts the fight and sets _player, which the frame update and the kill
 * handler rely on; PreAttackActivate may wake the enemies earlier. While _isActive is set, OnFrame
 * keeps the player turned to the nearest enemy. Each kill pauses that and schedules CheckAlive,
 * which calls ReleasePlayer once nobody is left.
 */
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Levels.Encounters;

/// <summary>The ordinary encounter: the player stops and faces the nearest enemy until none is left.</summary>
public sealed class AttackTrigger : AttackTriggerBase
{
    [Authored]
    internal bool _isReloadAfterKills = true;

    [Authored]
    internal float _regenerationPlayerVisualHealthPerSecond = 0.5f;

    private bool _isActive;
    private bool _isStartEnemies;
    private CharacterBase? _currentFocusEnemy;
    private Routine? _postKillRoutine;

    public event Action? OnStartAttack;
    public event Action? OnFinished;

    /// <summary>The enemy that the player is turned to.</summary>
    public CharacterBase? NearestEnemy
    {
        get => _currentFocusEnemy;
        set
        {
            // An unchanged enemy is skipped, so FocusedTarget is written only on a change; a dead
            // player keeps the last target.
            if (value == _currentFocusEnemy || !_player.IsAlive)
                return;
            _player.FocusedTarget = value?.TargetLookPoint;
            _currentFocusEnemy = value;
        }
    }

    public override void PlayerCharacterTrigger(Player player)
    {
        base.PlayerCharacterTrigger(player);
        _isActive = IsFocusTarget;
        player.SwitchMoveActivity(false);
        if (!IsFocusTarget)
            LookStraightAhead();

        player.OnKilled += _ => _isActive = false;
        WatchEnemies();
        OnStartAttack?.Invoke();
        StartEnemies();
        // Comes last because with no living enemy it releases the player at once, and OnFinished
        // must follow OnStartAttack.
        CheckAlive();
    }

    public override void PreAttackActivate() => StartEnemies();

    protected override void OnFirstFrame()
    {
        foreach (var enemy in _enemies)
            (enemy as Enemy)?.RagdollController?.SwitchableActive(false);
    }

    protected override void OnFrame()
    {
        if (_isActive)
            NearestEnemy = FindNearestEnemy();
    }

    protected override void EnemyOnKilled(CharacterBase enemy)
    {
        enemy.OnKilled -= EnemyOnKilled;
        // Each kill restarts the wait: with a delay of 0.5, kills at 0 and 0.3 seconds give one
        // count at 0.8. Until then the nearest enemy is not sought again.
        _postKillRoutine?.Stop();
        _isActive = false;
        _postKillRoutine = this.AfterReal(
            _afterKillsDelay,
            () =>
            {
                CheckAlive();
                _isActive = IsFocusTarget;
            }
        );
    }

    protected override void CheckAlive()
    {
        base.CheckAlive();
        if (_enemyAliveCount == 0 && _player.IsAlive)
            ReleasePlayer();
    }

    private void StartEnemies()
    {
        // PreAttackActivate and PlayerCharacterTrigger both lead here; the flag lets only the
        // first of them wake the enemies.
        if (_isStartEnemies)
            return;

        foreach (var enemy in _enemies)
        {
            enemy.SwitchMoveActivity(true);
            enemy.IsAttacked = true;
            if (enemy is not HumanoidBase humanoid)
                continue;

            humanoid.IsCharacterVisibleByCamera = true;
            humanoid.AnimatorControllerBase?.StartAttack();
            humanoid.RagdollController?.SwitchableActive(true);
        }
        _isStartEnemies = true;
    }

    private void ReleasePlayer()
    {
        _isActive = false;
        NearestEnemy = null;
        _player.SwitchMoveActivity(true);
        _player.HealthComponent.RegenerateVisualHealth(_regenerationPlayerVisualHealthPerSecond);
        // Undoes what LookStraightAhead switched off at the start.
        if (!IsFocusTarget)
            _player.ShouldCalculateTargetForward = true;
        if (_isReloadAfterKills)
            _player.PlayerWeaponController.CurrentWeapon.IfExists()?.Reload();
        OnFinished?.Invoke();
    }
}
