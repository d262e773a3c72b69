/*
 * Runs the life of a character by driving its health, weapon and movement components in step.
 * Initialize starts the three and subscribes to the health events and the level's end; Dispose
 * undoes this. A kill reported by the health component reaches OnOnKill, which disposes the
 * character, disables its collider and then tells listeners through OnKilled. Subclasses hook into
 * hits, death, level end and camera visibility by overriding the virtual methods.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Weapons.Holders;

namespace Quorvane.Game.Characters;

/// <summary>Ties a character's health, weapon and movement together. Its level starts and stops it.</summary>
public abstract class CharacterBase : Component, IFullInititable
{
    /// <summary>
    /// Reach of the ray in world units, measured down from the centre point and not from the feet.
    /// </summary>
    private const float GroundProbeLength = 3f;
    private const float GroundClearance = 0.01f;

    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal WeaponControllerBase _weaponControllerBase = null!;

    [Authored]
    internal CharacterMovementBase _characterMovementBase = null!;

    [Authored]
    internal Transform _rootTransform = null!;

    [Authored]
    internal Collider? _mainCollider;

    [Authored]
    internal Body? _hipsRigidbody;

    [Authored]
    internal Transform _centerPoint = null!;

    [Authored]
    internal CharacterTeam _team;

    [Authored]
    internal Transform _targetLookPoint = null!;

    [Authored]
    internal TimeChangeInfo _killTimeScaleInfo = new();

    [Authored]
    internal float _killTimeScaleDuration;

    [Authored]
    internal EffectSpawner? _splatEffect;

    [Authored]
    internal LayerMask _groundLayerMask;

    [Authored]
    internal SceneObject? _attachedObjects;

    [Authored]
    internal float _scaleFactor = 1f;

    [Authored]
    internal Sound3dSfxSource? _sliceSfxSource;

    [Authored]
    internal Sound3dSfxSource? _effectSfxSource;

    private bool _isCharacterVisibleByCamera;
    private LevelBase? _level;

    public event Action<CharacterBase>? OnKilled;

    public HealthComponent HealthComponent => _healthComponent;
    public WeaponControllerBase WeaponControllerBase => _weaponControllerBase;
    public CharacterMovementBase CharacterMovementBase => _characterMovementBase;

    /// <summary>The root of the body, which moves; the character's own object may stay behind.</summary>
    public Transform MainTransform => _rootTransform;

    public Collider? MainCollider => _mainCollider;
    public Body? HipsRigidbody => _hipsRigidbody;
    public Transform CenterPoint => _centerPoint;
    public CharacterTeam Team => _team;
    public Transform TargetLookPoint => _targetLookPoint;
    public TimeChangeInfo KillTimeScaleInfo => _killTimeScaleInfo;

    /// <summary>Real seconds for which the slow motion of a kill lasts.</summary>
    public float KillTimeScaleDuration => _killTimeScaleDuration;

    public float ScaleFactor => _scaleFactor;
    public Sound3dSfxSource? SliceSfxSource => _sliceSfxSource;
    public Sound3dSfxSource? EffectSfxSource => _effectSfxSource;
    public CharacterColorInfo ColorInfo { get; protected set; }
    public bool IsBurning { get; set; }

    /// <summary>An encounter has set this character on the player.</summary>
    public bool IsAttacked { get; set; }

    /// <summary>
    /// Worked out from current health on each read, so exactly 0 already counts as dead.
    /// </summary>
    public bool IsAlive => _healthComponent.CurrentHealth > 0;
    /// <summary>
    /// Looked up on first use and then kept, so later reads, Dispose included, return the level
    /// that was current at that moment.
    /// </summary>
    public LevelBase Level => _level ??= LevelBase.Current;

    public bool IsCharacterVisibleByCamera
    {
        get => _isCharacterVisibleByCamera;
        set
        {
            // Without this check, setting the same value again would rerun
            // CameraVisibilityChanged. The field starts as false, so the first Initialize does
            // trigger the handler, before the components are initialised.
            if (_isCharacterVisibleByCamera == value)
                return;

            _isCharacterVisibleByCamera = value;
            CameraVisibilityChanged(value);
        }
    }

    public virtual void Initialize()
    {
        IsCharacterVisibleByCamera = true;
        _healthComponent.Initialize();
        _weaponControllerBase.Initialize();
        _characterMovementBase.Initialize();

        _healthComponent.OnTakeHit += HealthComponentOnOnTakeHit;
        _healthComponent.OnKill += OnOnKill;
        Level.OnLevelFinished += OnLevelFinished;
    }

    /// <summary>Runs on death and again when the level is disposed.</summary>
    public virtual void Dispose()
    {
        _healthComponent.Dispose();
        _weaponControllerBase.Dispose();
        _characterMovementBase.Dispose();

        // Removing a handler that is no longer attached does nothing in C#, so a second Dispose
        // passes through these lines without effect.
        _healthComponent.OnTakeHit -= HealthComponentOnOnTakeHit;
        _healthComponent.OnKill -= OnOnKill;
        Level.OnLevelFinished -= OnLevelFinished;
    }

    public virtual void StartMatch() => _characterMovementBase.StartMatch();

    public virtual void SwitchMoveActivity(bool isActive) => _characterMovementBase.SwitchMovement(isActive);

    /// <summary>Kills the character and takes it out of sight at once.</summary>
    public virtual void HideCharacter()
    {
        // The kill has to come before Dispose, which unsubscribes OnOnKill; in the other order
        // this character would not hear of its own death.
        _healthComponent.Kill(DamageType.Default, true);
        Dispose();

        if (_mainCollider.Exists())
            _mainCollider.Object.SetActive(false);
        if (_attachedObjects.Exists())
            _attachedObjects.SetActive(false);
    }

    /// <summary>Leaves a stain on the ground in place of the character.</summary>
    public void SplatHide()
    {
        if (_splatEffect.Exists() && _splatEffect.Spawn() is { } splat)
        {
            LocateToGround(splat.Effect.Transform);
            // The new effect takes over the spawner's world size, so a spawner on an enlarged
            // character leaves a larger stain.
            splat.Effect.Transform.LocalScale = _splatEffect.Transform.WorldScale;
        }

        // Runs whether or not a stain was made, so a character without a splat effect simply
        // vanishes.
        Object.SetActive(false);
    }

    /// <summary>Puts <paramref name="target"/> at the height of the ground under the character, if that is near.</summary>
    public void LocateToGround(Transform target)
    {
        var down = new Ray(_centerPoint.Position, Vectors.Down);
        // Only the height changes. With the centre at Y 1.2 over ground at Y 0, the ray hits after
        // 1.2 units and the target goes to Y 0.01; over a 5 unit drop it misses and the target
        // stays where it was.
        if (Casts.Ray(down, out var hit, GroundProbeLength, _groundLayerMask))
            target.Position = target.Position with { Y = hit.Point.Y + GroundClearance };
    }

    protected virtual void OnOnKill()
    {
        // Disposal comes first, so listeners of OnKilled receive a character whose weapon and
        // movement have already been shut down and whose collider is off.
        Dispose();
        if (_mainCollider.Exists())
            _mainCollider.Enabled = false;

        OnKilled?.Invoke(this);
    }

    protected virtual void HealthComponentOnOnTakeHit() { }

    /// <summary>
    /// Disposes just the weapon; health and movement keep running until Dispose or a subclass stops
    /// them.
    /// </summary>
    protected virtual void OnLevelFinished(CommonLevelFinishInfo info) => _weaponControllerBase.Dispose();

    protected virtual void CameraVisibilityChanged(bool isCharacterVisibleByCamera) { }
}
