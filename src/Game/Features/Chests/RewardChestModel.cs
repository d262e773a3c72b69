using Quorvane.Engine.Animation;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Features.Chests;

/// <summary>The 3D chest of an opening: drops in, opens and closes with sounds, and tells when the lid shows the rewards.</summary>
public sealed class RewardChestModel : Component, IAnimationEventListener
{
    /// <summary>The event of the open clip at the moment the lid reveals the rewards.</summary>
    public const string OpenedEvent = "ChestOpened";
    public const string OpenParameter = "Open";
    public const string CloseParameter = "Close";

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal Transform _rewardsSpawnPoint = null!;

    [Authored]
    internal float _dropChestDelay;

    [Authored]
    internal AudioSystemUnit? _dropChestSound;

    [Authored]
    internal float _openChestDelay;

    [Authored]
    internal AudioSystemUnit? _openChestSound;

    [Authored]
    internal float _closeChestDelay;

    [Authored]
    internal AudioSystemUnit? _closeChestSound;

    public event Action? OnChestOpened;

    public Transform RewardsSpawnPoint => _rewardsSpawnPoint;

    public void Open()
    {
        _animator.SetTrigger(OpenParameter);
        PlayLater(_openChestDelay, _openChestSound);
    }

    public void Close()
    {
        _animator.SetTrigger(CloseParameter);
        PlayLater(_closeChestDelay, _closeChestSound);
    }

    public void OnEvent(string eventKey)
    {
        if (eventKey == OpenedEvent)
            ChestOpened();
    }

    /// <summary>Called by the open clip's event.</summary>
    public void ChestOpened() => OnChestOpened?.Invoke();

    protected override void OnFirstFrame() => PlayLater(_dropChestDelay, _dropChestSound);

    private static void PlayLater(float delay, AudioSystemUnit? sound)
    {
        if (sound is not null)
            DelayManager.Instance.ExecuteInTime(delay, () => SfxAudioSystem.Instance.Play(sound));
    }
}
