using Quorvane.Engine.Animation;
using Quorvane.Game.Core.Audio;

namespace Quorvane.Game.Weapons.Trimmings;

/// <summary>Plays a sound whenever its animation state is entered.</summary>
public sealed class PlaySoundScript(AudioSystemUnit sound) : StateBehaviour
{
    private readonly AudioSystemUnit _sound = sound;

    public override void OnStateEnter(Animator animator, AnimationStateInfo state) =>
        SfxAudioSystem.Instance.Play(_sound);
}
