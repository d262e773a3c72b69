using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Obstacles;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Characters.Exposure;

/// <summary>Counts down the time that a target can stand under one kind of weapon, then does away with it.</summary>
public class WeaponIteractComponent : Component, IFullInititable
{
    [Authored]
    internal CharacterBase? _character;

    [Authored]
    internal ArmorComponent? _armor;

    [Authored]
    internal BreakableObject? _breakableObject;

    [Authored]
    internal ObstacleBase? _obstacle;

    /// <summary>Plays from the end of the exposure until the kill.</summary>
    [Authored]
    internal EffectSpawner? _iteractEffect;

    [Authored]
    internal EffectSpawner? _killEffect;

    [Authored]
    internal float _iteractionTime = 1f;

    [Authored]
    internal float _killDelay = 1f;

    [Authored]
    internal AudioSystemUnit? _killSounds;

    /// <summary>Once less time than this is left, <see cref="DicreaseTimer"/> takes no more.</summary>
    [Authored]
    internal float _minTimeToKill;

    private float _currentTimer;
    private SpawnedEffect? _currentIteractEffect;

    public CharacterBase? Character => _character;
    public bool UseTimeScaleOnKill { get; set; }

    /// <summary>The share of the time that is left: 1 when untouched, 0 when complete.</summary>
    public float Progress => _currentTimer / _iteractionTime;

    protected bool IsActive { get; private set; }

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    /// <summary>Exposes the target for <paramref name="time"/> seconds. Nothing gives them back.</summary>
    public virtual void Damage(float time)
    {
        if (!IsActive)
            return;

        _currentTimer = MathF.Max(_currentTimer - time, 0f);
        if (_currentTimer <= 0)
            DamageFinished();
    }

    /// <summary>Shortens the time that is left without ever completing the exposure.</summary>
    public void DicreaseTimer(float time)
    {
        if (_currentTimer > 0 && _currentTimer >= _minTimeToKill)
            _currentTimer -= time;
    }

    protected override void OnFirstFrame()
    {
        IsActive = true;
        _currentTimer = _iteractionTime;
    }

    protected virtual void DamageFinished()
    {
        IsActive = false;
        Enabled = false;
        _currentIteractEffect = _iteractEffect?.Spawn();
        this.After(_killDelay, Kill);
    }

    protected virtual void Kill()
    {
        SfxAudioSystem.Instance.Play(_killSounds);
        if (_currentIteractEffect is { } running && running.Effect.Exists())
            running.DestroyEffect(true);
        if (_killEffect.Exists())
            _killEffect.Spawn();

        _character?.HealthComponent.Kill(DamageType.Explosion, UseTimeScaleOnKill);
        if (_armor.Exists())
            _armor.DestroyArmor(true);
        if (_obstacle.Exists())
            _obstacle.TryActivate();
        if (_breakableObject.Exists())
            _breakableObject.TriggerBreak();
    }

    /// <summary>Slows the character's animation and movement to the share of the time that is left.</summary>
    protected void SlowCharacter()
    {
        (_character as HumanoidBase)?.AnimatorControllerBase?.Speed = Progress;
        _character?.CharacterMovementBase.SetupMoveSpeed(Progress);
    }
}
