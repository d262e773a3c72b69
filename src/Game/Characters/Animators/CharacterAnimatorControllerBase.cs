using Quorvane.Engine.Animation;
using Quorvane.Game.Core;

namespace Quorvane.Game.Characters.Animators;

/// <summary>Stands between a character and its animator, so that nothing else knows the parameter names.</summary>
public abstract class CharacterAnimatorControllerBase : Component, IFullInititable
{
    protected const string ForwardParameter = "Forward";

    [Authored]
    internal Animator? _animator;

    [Authored]
    internal HumanoidBase _character = null!;

    /// <summary>None also once the slicer has replaced the body.</summary>
    public Animator? Animator => _animator.Exists() ? _animator : null;

    public float Speed
    {
        get => Animator?.Speed ?? 0f;
        set => Animator?.Speed = value;
    }

    public virtual void Initialize() => SwitchActivity(true);

    public virtual void Dispose() { }

    public virtual void StartAttack() { }

    public virtual void SetPunch() { }

    public virtual void SetForward(float forward) { }

    public virtual void SwitchActivity(bool isActive) => Animator?.Enabled = isActive;
}
