/*
 * Puts this enemy's own clips into named animator slots and turns calls from its behaviour into
 * triggers and parameters. It also follows the ragdoll: preparing to get up starts the pose blend,
 * a fall stops it, and the get-up event switches the ragdoll off and plays a clip. Initialize and
 * Dispose must be paired, since they add and remove those handlers.
 */
using Quorvane.Engine.Animation;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Utilities.Behaviours;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.Characters.Animators;

/// <summary>Drives a ground enemy's animator, and fills its clip slots with this enemy's own clips.</summary>
public sealed class EnemyAnimatorController : CharacterAnimatorControllerBase
{
    public const string IdleAnimationName = "StartIdleDefault";
    public const string DefaultIdleAnimationName = "IdleDefault";
    public const string DanceAnimationName = "DanceSmall";
    public const string PunchAnimationName = "Upperbody Cut";
    public const string UpperBodyMoveAnimationName = "UpperBodyMoveDefault";
    public const string UpperBodyIdleAnimationName = "UpperBodyIdleDefault";

    private const int UpperBodyLayer = 1;

    [Authored]
    internal IdleState _startIdleState;

    [Authored]
    internal List<IdleInfo> _idleInfos = [];

    [Authored]
    internal List<AnimationClip> _danceAnimations = [];

    [Authored]
    internal AnimationClip? _punchAnimation;

    [Authored]
    internal AnimationClip? _defaultIdleAnimation;

    [Authored]
    internal AnimationClip? _upperBodyMoveAnimation;

    [Authored]
    internal AnimationClip? _upperBodyIdleAnimation;

    /// <summary>Hides the jump from the lying ragdoll to the first pose of getting up.</summary>
    [Authored]
    internal TransformInterpolator? _transformInterpolator;

    [Authored]
    internal bool _useUpperBodyLayer;

    public IdleState StartIdleState
    {
        get => _startIdleState;
        // Initialize binds the clip for this state, so setting it afterwards doesn't change the
        // clip already bound.
        set => _startIdleState = value;
    }

    public override void Initialize()
    {
        base.Initialize();
        if (_character.RagdollController is { } ragdoll)
        {
            ragdoll.OnGetUpEvent += GetUp;
            ragdoll.OnFall += StopBlend;
            ragdoll.OnPrepareGetUpEvent += StartBlend;
        }

        // Without a matching entry Find returns a default IdleInfo, whose clip is null, and Bind
        // then leaves the slot as it is.
        Bind(IdleAnimationName, _idleInfos.Find(info => info.IdleState == _startIdleState).Animation);
        Bind(DefaultIdleAnimationName, _defaultIdleAnimation);
        Bind(UpperBodyMoveAnimationName, _upperBodyMoveAnimation);
        Bind(UpperBodyIdleAnimationName, _upperBodyIdleAnimation);

        SetUpperBody(_useUpperBodyLayer);
        // The weight is only raised here; without the flag the layer keeps the weight that the
        // animator already has.
        if (_useUpperBodyLayer)
            Animator?.SetLayerWeight(UpperBodyLayer, 1f);
    }

    public override void Dispose()
    {
        // Comes before the ragdoll check, so that an enemy without a ragdoll has its animator
        // switched off too.
        SwitchActivity(false);
        if (_character.RagdollController is not { } ragdoll)
            return;

        ragdoll.OnGetUpEvent -= GetUp;
        ragdoll.OnFall -= StopBlend;
        ragdoll.OnPrepareGetUpEvent -= StartBlend;
    }

    public override void StartAttack() => Animator?.SetTrigger("StartAttack");

    public override void SetForward(float forward) => Animator?.SetFloat(ForwardParameter, forward);

    public override void SetPunch()
    {
        // Bound ahead of the trigger, so that the punch state starts with this enemy's clip.
        Bind(PunchAnimationName, _punchAnimation);
        Animator?.SetTrigger("Punch");
    }

    public void SetLegs(float legs) => Animator?.SetFloat("Legs", legs);

    public void SetDance()
    {
        // With no dances listed the slot keeps its clip, and the trigger still fires.
        if (_danceAnimations.Count > 0)
            Bind(DanceAnimationName, _danceAnimations.GetRandomElement());

        Animator?.SetTrigger("Dance");
    }

    public void SetPanic(bool isPanic) => Animator?.SetBool("IsPanic", isPanic);

    public void SetFirePanic(bool isPanic, bool isMovement)
    {
        Animator?.SetBool("IsFirePanic", isPanic);
        Animator?.SetBool("IsMovementPanic", isMovement);
    }

    public void SetAppear() => Animator?.SetTrigger("Appear");

    public void SetUpperBody(bool isActive) => Animator?.SetBool("UpperBody", isActive);

    private void Bind(string slot, AnimationClip? clip)
    {
        if (clip is not null)
            Animator?.Overrides[slot] = clip;
    }

    private void StartBlend() => _transformInterpolator?.Interpolate();

    private void StopBlend() => _transformInterpolator?.Disable();

    private void GetUp(GetUpState state)
    {
        // Once the body has been replaced there is nothing to play on, and the ragdoll is left as
        // it is.
        if (Animator is not { } animator)
            return;

        _character.RagdollController?.IsRagdoll = false;
        // None ends the ragdoll without a clip; Supine plays GetUpSupine, and the remaining states
        // play GetUpProne.
        if (state != GetUpState.None)
            animator.Play(state == GetUpState.Supine ? "GetUpSupine" : "GetUpProne");
    }
}
