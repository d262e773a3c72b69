using Quorvane.Engine.Animation;

namespace Quorvane.Game.Characters.Animators;

/// <summary>Bobs the weapon in hand as the player walks, and plays the player's death.</summary>
public sealed class PlayerAnimatorController : CharacterAnimatorControllerBase
{
    public Animator? WeaponAnimator { get; set; }

    public override void SetForward(float forward)
    {
        if (WeaponAnimator.Exists())
            WeaponAnimator.SetFloat(ForwardParameter, forward);
    }

    public void Kill() => Animator?.SetTrigger("Kill");
}
