/*
 * Wraps an optional animator, so that callers can fire triggers, set parameters and swap clips
 * without checking whether one is assigned. Initialize remembers the idle clip, which lets a
 * caller restore it after ReloadAnimationClip has replaced it.
 */
using Quorvane.Engine.Animation;
using Quorvane.Game.Core;

namespace Quorvane.Game.Characters.Animators;

/// <summary>A general way in to the animator of something that is not a humanoid.</summary>
public class AnimatorControllerBase : Component, IFullInititable
{
    public const string IdleAnimation = "Idle";
    public const string IsRunParameterName = "IsRun";
    public const string Attack = "Attack";
    public const string Turn = "Turn";
    public const string IsWeapon = "IsWeapon";

    [Authored]
    internal CharacterBase? _character;

    [Authored]
    internal Animator? _animator;

    /// <summary>The idle clip as it was before any was swapped in.</summary>
    public AnimationClip? DefaultIdleAnimation { get; private set; }

    /// <summary>
    /// Has to run before a clip is swapped into the Idle slot, or the replacement would be
    /// remembered as the default.
    /// </summary>
    public void Initialize() => DefaultIdleAnimation = _animator?.Overrides[IdleAnimation];

    public void Dispose() => _animator?.Enabled = false;

    public void PlayAttack() => SetTrigger(Attack);

    public void PlayTurn() => SetTrigger(Turn);

    public void PlayWeapon(bool isActive) => SetBool(IsWeapon, isActive);

    public void SetTrigger(string parameter) => _animator?.SetTrigger(parameter);

    public void SetBool(string parameter, bool value) => _animator?.SetBool(parameter, value);

    public void SetFloat(string parameter, float value) => _animator?.SetFloat(parameter, value);

    /// <summary>
    /// Passing DefaultIdleAnimation and IdleAnimation puts the first idle clip back.
    /// </summary>
    public void ReloadAnimationClip(AnimationClip animation, string state) => _animator?.Overrides[state] = animation;
}
