using Quorvane.Game.Characters;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Levels.Triggers;

namespace Quorvane.Game.Levels.Encounters;

/// <summary>What all encounters share: their enemies, the look mode and a tutorial that shows once.</summary>
public abstract class AttackTriggerBase : TriggerBase
{
    [Authored]
    internal List<CharacterBase> _enemies = [];

    [Authored]
    internal LevelBase _level = null!;

    /// <summary>Real seconds from a kill to the next count of the living.</summary>
    [Authored]
    internal float _afterKillsDelay;

    [Authored]
    internal bool _isVerticalLook;

    [Authored]
    internal bool _isTutor;

    [Authored]
    internal TutorialType _tutorialType;

    [Authored]
    internal CommonInputReader? _inputReader;

    private protected Player _player = null!;
    private protected int _enemyAliveCount;
    private protected bool _prevIsVerticalLook;

    private bool _isTutorActivated;

    public IReadOnlyList<CharacterBase> Enemies => _enemies;

    /// <summary>Whether the player's weapon wants the view turned to the nearest target.</summary>
    public bool IsFocusTarget => _player.PlayerWeaponController.CurrentWeaponInfo is { IsFocusTarget: true };

    public override void PlayerCharacterTrigger(Player player)
    {
        base.PlayerCharacterTrigger(player);
        _player = player;
        _prevIsVerticalLook = player.IsVerticalLook;
        player.IsVerticalLook = _isVerticalLook;
        TryActivateTutorial();
    }

    /// <summary>The player has crossed a volume ahead of this encounter.</summary>
    public virtual void PreAttackActivate() { }

    protected virtual void CheckAlive()
    {
        CountLiving();
        if (_enemyAliveCount == 0)
            RestoreLook();
    }

    protected abstract void EnemyOnKilled(CharacterBase enemy);

    protected virtual void StartAttack() { }

    protected virtual void TryActivateTutorial()
    {
        if (!_isTutor || _isTutorActivated || _inputReader is null)
            return;

        _isTutorActivated = true;
        new TutorialPrompt(_inputReader, _level, CloseCurrentTutorial).Show(_tutorialType);
    }

    protected virtual void CloseCurrentTutorial() => TutorialPrompt.ResumePlay();

    protected void CountLiving() => _enemyAliveCount = _enemies.Count(enemy => enemy.IsAlive);

    protected void WatchEnemies()
    {
        foreach (var enemy in _enemies)
            enemy.OnKilled += EnemyOnKilled;
    }

    protected void RestoreLook()
    {
        _player.FocusedTarget = _player.PlayerMovement.CurrentFocusedTarget;
        _player.IsVerticalLook = _prevIsVerticalLook;
    }

    /// <summary>Stops the view from turning by itself.</summary>
    protected void LookStraightAhead()
    {
        _player.FocusedTarget = null;
        _player.ShouldCalculateTargetForward = false;
    }

    /// <summary>The nearest enemy that lives and is not burning; the first listed of equals.</summary>
    protected CharacterBase? FindNearestEnemy()
    {
        CharacterBase? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var enemy in _enemies)
        {
            if (!enemy.IsAlive || enemy.IsBurning)
                continue;

            var distance = DistanceFromPlayer(enemy.MainTransform);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (enemy, distance);
        }
        return nearest;
    }

    protected float DistanceFromPlayer(Transform target) =>
        Vector3.Distance(target.Position, _player.MainTransform.Position);
}
