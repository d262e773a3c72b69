/*
 * Shows a reward's text and picture and carries it through to collection: Initialize sets the
 * reward and plays the entrance, Collect leads to CompleteCollect, and that grants the reward if
 * asked and raises OnCollected. An override of Collect may delay the end but has to reach
 * CompleteCollect, or the switcher stays on and listeners hear nothing.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.ResourcesFramework.RewardUi;

/// <summary>Presents one reward, and collects it when asked to.</summary>
public class RewardUIElementBase : Component
{
    [Authored]
    internal TextUniversal? _rewardText;

    [Authored]
    internal Image _rewardImage = null!;

    /// <summary>On while the reward waits to be collected.</summary>
    [Authored]
    internal ObjectsSwitcher _collectSwitcher = new();

    [Authored]
    internal DynamicShowHideUiElementsSequence _sequence = new();

    [Authored]
    internal float _spawnSoundDelay;

    [Authored]
    internal AudioSystemUnit? _spawnSound;

    public event Action<RewardUIElementBase>? OnCollected;

    public RewardSO? Reward { get; private set; }
    public Transform ImageTransform => _rewardImage.Transform;
    public Sprite? Sprite => _rewardImage.Sprite;

    public virtual void Initialize(RewardSO info)
    {
        // Set before Refresh, which draws nothing while Reward is null.
        Reward = info;
        Refresh();
        _collectSwitcher.SwitchActivity(true);
        _sequence.Create();
        if (_sequence.IsValid)
            _sequence.Show();
        if (_spawnSound is not null)
            this.After(_spawnSoundDelay, () => SfxAudioSystem.Instance.Play(_spawnSound));
    }

    public virtual void Dispose() => Reward = null;

    /// <param name="shouldCollectReward">False for a reward that is granted elsewhere.</param>
    public virtual void Collect(bool shouldCollectReward) => CompleteCollect(shouldCollectReward);

    public virtual void Hide()
    {
        if (_sequence.IsValid)
            _sequence.Hide();
    }

    public virtual void Refresh()
    {
        if (Reward is null)
            return;

        _rewardText?.Text = Reward.Text;
        _rewardImage.Sprite = Reward.Sprite;
    }

    public void CompleteCollect(bool shouldCollectReward)
    {
        _collectSwitcher.SwitchActivity(false);
        // Granted before the event, so handlers run after the payment. The event is raised also
        // when the reward is granted elsewhere or Dispose has cleared it.
        if (shouldCollectReward)
            Reward?.Collect();
        OnCollected?.Invoke(this);
    }
}
