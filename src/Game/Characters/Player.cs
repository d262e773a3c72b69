/*
 * Turns the look point each frame towards FocusedTarget, or straight ahead without one, while
 * PlayerMovement carries the body and sets that target from the route's look points. Initialize
 * records the starting look, which later serves as the default pitch, as the offset in
 * PlayerMovement.Rotate and as the pose restored on death. StartMatch then sets weapons and route
 * going, and PlayerMovement reports back through CurrentProgress. Death drops the target, switches
 * the animator on and finishes the level.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Utilities.Tweening;
using Quorvane.Game.Weapons.Holders;

namespace Quorvane.Game.Characters;

/// <summary>The character the user plays: carried along the route, looking at whatever is in focus.</summary>
public sealed class Player : HumanoidBase
{
    [Authored]
    internal Transform _followPoint = null!;

    [Authored]
    internal Transform _lookPoint = null!;

    [Authored]
    internal SceneObject? _speedLines;

    /// <summary>The share of the remaining turn that the look makes in a second.</summary>
    [Authored]
    internal float _lookSpeed;

    [Authored]
    internal CharacterRootController _characterRootController = null!;

    private float _currentProgress;
    private Vector3 _defaultForward;

    public event Action<float>? OnProgressChanged;

    public Transform FollowPoint => _followPoint;
    public Transform LookPoint => _lookPoint;
    public CharacterRootController CharacterRootController => _characterRootController;
    public PlayerMovement PlayerMovement => (PlayerMovement)CharacterMovementBase;
    public PlayerWeaponController PlayerWeaponController => (PlayerWeaponController)WeaponControllerBase;
    public PlayerAnimatorController? PlayerAnimatorController => AnimatorControllerBase as PlayerAnimatorController;

    public Vector3 DefaultLocalRotation { get; private set; }
    public Transform? FocusedTarget { get; set; }

    /// <summary>The look may tilt up and down towards its target.</summary>
    public bool IsVerticalLook { get; set; }

    /// <summary>When false the look stays where it is.</summary>
    public bool ShouldCalculateTargetForward { get; set; } = true;

    /// <summary>The look keeps the pitch it started with, unless <see cref="IsVerticalLook"/>.</summary>
    public bool IsDefaultForward { get; set; } = true;

    /// <summary>When false the aiming root turns along with the look.</summary>
    public bool IsRotateCamera { get; set; } = true;

    /// <summary>How much of the route lies behind, from 0 to 1.</summary>
    public float CurrentProgress
    {
        get => _currentProgress;
        set
        {
            _currentProgress = value;
            // Raised on each assignment, even of an unchanged value, so the 0 set in StartMatch
            // reaches listeners.
            OnProgressChanged?.Invoke(value);
        }
    }

    public Vector3 LocalForward
    {
        get => _lookPoint.Forward;
        set => _lookPoint.Forward = value;
    }

    public Vector3 LocalRotation
    {
        get => _lookPoint.LocalEuler;
        set => _lookPoint.LocalEuler = value;
    }

    public override void Initialize()
    {
        // Taken before base.Initialize so that nothing it sets going can turn the look first.
        DefaultLocalRotation = LocalRotation;
        _defaultForward = LocalForward;
        base.Initialize();
        SwitchSpeedlinesActivity(false);

        // The body's only animation is its death.
        AnimatorControllerBase?.SwitchActivity(false);
    }

    public override void StartMatch()
    {
        base.StartMatch();
        PlayerWeaponController.StartMatch();
        PlayerMovement.SwitchMovement(true);
        CurrentProgress = 0f;
    }

    public void SwitchSpeedlinesActivity(bool isActive) => _speedLines?.SetActive(isActive);

    public void FollowPointMoveY(TweenInfo info)
    {
        // The move is relative to the present height: from 1.5 with a Value of 0.5 it ends at 2.
        var height = _followPoint.LocalPosition.Y;
        Tween
            .Between(
                height,
                height + info.Value,
                info.Duration,
                y => _followPoint.LocalPosition = _followPoint.LocalPosition with { Y = y }
            )
            .SetTarget(this)
            .SetEase(info.Curve);
    }

    protected override void OnFrame()
    {
        if (!ShouldCalculateTargetForward || !IsAlive)
            return;

        var target = TargetDirection();
        // At a _lookSpeed of 5 a frame of 0.02 s covers 0.1 of the remaining turn. One of 0.3 s
        // gives 1.5, clamped to 1 so the look cannot swing past its target.
        var share = Scalar.Clamp01(_lookSpeed * Time.Delta);
        LocalForward = Vector3.Lerp(LocalForward, target, share);

        // LocalForward has already moved, so this second Lerp runs a step ahead: with a share of
        // 0.1 the look closes 10% of the gap and the forward passed on here about 19%.
        if (!IsRotateCamera)
            PlayerMovement.Rotate(Vector3.Lerp(LocalForward, target, share), isAdditional: false, isForward: true);
    }

    protected override void OnOnKill()
    {
        base.OnOnKill();
        FocusedTarget = null;
        LocalRotation = DefaultLocalRotation;
        // The animator has been off since Initialize and has to be on before the death is played.
        AnimatorControllerBase?.SwitchActivity(true);
        PlayerAnimatorController?.Kill();
        Level.FinishLevel(false);
    }

    private Vector3 TargetDirection()
    {
        if (!FocusedTarget.Exists())
            return new Vector3(0f, IsDefaultForward ? _defaultForward.Y : 0f, 1f);

        var direction = (FocusedTarget.Position - _lookPoint.Position).Normalised();
        // Y is swapped after normalising: (0, 0.6, 0.8) with a default Y of 0 becomes (0, 0, 0.8),
        // so the result need not have length 1.
        return IsDefaultForward && !IsVerticalLook ? direction with { Y = _defaultForward.Y } : direction;
    }
}
