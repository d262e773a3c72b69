/*
 * Operates a stationary turret whose firing is timed by its animation. When the movement component
 * reports focus, the animator is told and the tank subscribes to the ready event; each such event
 * triggers one shot at the player. Losing focus, the level's end and disposal all end that
 * subscription. Death releases the kinematic parts and throws them apart.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Characters.Enemies;

/// <summary>A turret that swings onto the player and fires whenever its animation says that it is ready.</summary>
public sealed class Tank : CharacterBase, IEventHandler
{
    public const string IsFocusedParameterName = "IsFocused";
    public const string DetectParameterName = "Detect";

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal EffectSpawner? _destroyEffect;

    [Authored]
    internal float _destroyForce;

    [Authored]
    internal CameraShakeInfo _cameraShakeInfo = CameraShakeInfo.Default;

    private StaticCharacterMovement _staticCharacterMovement = null!;
    private List<Body> _rigidbodies = [];

    public override void Initialize()
    {
        base.Initialize();
        // Throws if the tank was given another kind of movement. Dispose uses this field too, so
        // Initialize must have run first.
        _staticCharacterMovement = (StaticCharacterMovement)CharacterMovementBase;
        _rigidbodies = GetAllInChildren<Body>();
        // Holds the parts still, so that physics does not pull the tank apart while it lives.
        foreach (var part in _rigidbodies)
            part.IsKinematic = true;

        _staticCharacterMovement.OnFocusedChanged += StaticCharacterMovementOnOnFocusedChanged;
    }

    public override void Dispose()
    {
        base.Dispose();
        _animator.Enabled = false;
        StopListening();
    }

    public override void SwitchMoveActivity(bool isActive)
    {
        base.SwitchMoveActivity(isActive);
        if (isActive)
            _animator.SetTrigger(DetectParameterName);
    }

    public void OnEvent(string key, object[] parameters)
    {
        // Aims at the player's centre at the moment of the event, not where it was when focus
        // began.
        if (key == AnimationEventKeys.StaticCharacterReady)
            WeaponControllerBase.TryShot(Level.Player.CenterPoint.Position);
    }

    protected override void OnOnKill()
    {
        // The base call leads to Dispose, which disables the animator before the parts are handed
        // to physics below.
        base.OnOnKill();
        Level.CameraController.Shake(_cameraShakeInfo);
        _destroyEffect?.Spawn();

        var hitPoint = HealthComponent.LastDamageInfo.HitPoint;
        foreach (var part in _rigidbodies)
        {
            part.IsKinematic = false;
            // Pushes each part straight away from the last hit, with equal strength at any
            // distance. With a force of 5, a part 2 units to the right of the hit gets an impulse
            // of (5, 0, 0).
            part.AddForce((part.Position - hitPoint).Normalised() * _destroyForce, ForceMode.Impulse);
        }
    }

    protected override void OnLevelFinished(CommonLevelFinishInfo info)
    {
        base.OnLevelFinished(info);
        _staticCharacterMovement.SwitchMovement(false);
        StopListening();
    }

    private void StaticCharacterMovementOnOnFocusedChanged(bool isFocused)
    {
        _animator.SetBool(IsFocusedParameterName, isFocused);
        if (isFocused)
            EventsManager.Instance.Subscribe(AnimationEventKeys.StaticCharacterReady, this, false);
        else
            EventsManager.Instance.Unsubscribe(AnimationEventKeys.StaticCharacterReady, this);
    }

    /// <summary>
    /// Called at the level's end and again on disposal, in either focus state.
    /// </summary>
    private void StopListening()
    {
        _staticCharacterMovement.OnFocusedChanged -= StaticCharacterMovementOnOnFocusedChanged;
        EventsManager.Instance.Unsubscribe(AnimationEventKeys.StaticCharacterReady, this);
    }
}
