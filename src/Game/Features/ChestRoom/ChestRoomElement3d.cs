/*
 * Adds animation timing and an effect to the base element. SetClosed clears the last opening and
 * triggers the appearance after a delay, while ApplyRewarded triggers the opening and leaves the
 * base's reveal and grant until later.
 */
using Quorvane.Engine.Animation;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Features.ChestRoom;

/// <summary>An element of the room that is a 3D chest: it appears in turn, and opens before it shows its reward.</summary>
public sealed class ChestRoomElement3d : ChestRoomElementBase
{
    public const string ShowParameter = "Show";
    public const string OpenParameter = "Open";

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal float _delayToHideAnimator = 0.5f;

    [Authored]
    internal EffectSpawner? _openEffect;

    [Authored]
    internal float _showDelay = 0.08f;

    private SpawnedEffect? _spawnedEffect;

    public override void SetClosed()
    {
        base.SetClosed();
        if (_spawnedEffect is not null)
            EffectsManager.Instance.DestroyEffect(_spawnedEffect);
        _spawnedEffect = null;
        // An Open trigger left pending would otherwise carry over into the new closed state.
        _animator.ResetTrigger(OpenParameter);
        // Elements appear one after another: at the default delay, index 3 waits 0.24 seconds.
        DelayManager.Instance.ExecuteInTime(_showDelay * Index, () => _animator.SetTrigger(ShowParameter));
    }

    public override void ApplyRewarded(RewardSO reward, RewardOpenSound info)
    {
        // IsOpened, ShownReward and the grant all wait for the delayed base call; SetRewarded has
        // already disabled the button by then.
        _animator.SetTrigger(OpenParameter);
        DelayManager.Instance.ExecuteInTime(
            _delayToHideAnimator,
            () =>
            {
                if (_openEffect is { Info.SourceEffect: not null })
                    _spawnedEffect = EffectsManager.Instance.PlayEffect(_openEffect.Info, _openEffect.Transform);
                base.ApplyRewarded(reward, info);
            }
        );
    }
}
