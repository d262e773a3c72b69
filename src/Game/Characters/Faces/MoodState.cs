using Quorvane.Engine.Animation;
using Quorvane.Game.Core.Audio;

namespace Quorvane.Game.Characters.Faces;

/// <summary>Changes the character's face, and may have it cry out, when its animator enters the state.</summary>
public sealed class MoodState(FaceType face, AudioSystemUnit? cry) : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimationStateInfo state)
    {
        animator.GetInParent<FaceController>()?.RefreshFace(face);
        if (cry is not null)
            SfxAudioSystem.Instance.Play(cry);
    }
}
