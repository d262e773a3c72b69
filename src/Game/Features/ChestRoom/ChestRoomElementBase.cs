/*
 * Takes an element from closed to rewarded. A tap only raises OnButtonDownEvent; the listener
 * decides on a reward and hands it to SetRewarded, which blocks the button and calls
 * ApplyRewarded. That shows the reward and grants it through FinishCollect, for currency after the
 * optional implementation calls back. Show returns the element to closed.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Features.ChestRoom;

/// <summary>One tappable element of the room: closed, then showing the reward it gave.</summary>
public class ChestRoomElementBase : ScreenComponent
{
    public const string UnlockType = "chest_room";

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal TextUniversal? _text;

    [Authored]
    internal List<Image> _images = [];

    [Authored]
    internal ObjectsSwitcher _openedElementsSwitcher = new();

    [Authored]
    internal ObjectsSwitcher _currencyRewardSwitcher = new();

    [Authored]
    internal ChestRoomElementImplementationBase? _implementation;

    [Authored]
    internal SwitchableUiElementBase? _openedSwitcherElement;

    [Authored]
    internal SwitchableUiElementBase? _currencySwitcherElement;

    [Authored]
    internal List<RewardOpenSound> _rewardSounds = [];

    [Authored]
    internal AudioSystemUnit? _openSound;

    public event Action<ChestRoomElementBase>? OnButtonDownEvent;

    public int Index { get; set; }
    public bool IsOpened { get; private set; }
    public RewardSO? ShownReward { get; private set; }
    public Button Button => _button;

    /// <summary>
    /// Wired here and not in Show, which can run again and would add another handler each time.
    /// </summary>
    public override void Create() => _button.Clicked += () => OnButtonDownEvent?.Invoke(this);

    public override void Show() => SetClosed();

    public virtual void SetClosed()
    {
        SetOpened(false);
        ShownReward = null;
        _currencyRewardSwitcher.SwitchActivity(false, isForce: true);
        _currencySwitcherElement?.SwitchActivity(true);
        var closed = ChestRoomManager.Instance.ChestRoomSettings.ClosedElementSprite;
        foreach (var image in _images)
            image.Sprite = closed;
    }

    public virtual void SetRewarded(RewardSO reward)
    {
        // Blocks further taps at once, because an override may delay ApplyRewarded and with it
        // SetOpened, which otherwise turns the button off.
        _button.Interactable = false;
        // A reward type without an entry gets an empty one, so ApplyRewarded receives a non-null
        // info whose OpenSound is null.
        var info = _rewardSounds.Find(entry => entry.RewardType == reward.RewardType) ?? new RewardOpenSound();
        ApplyRewarded(reward, info);
        SfxAudioSystem.Instance.Play(_openSound);
    }

    public virtual void ApplyRewarded(RewardSO reward, RewardOpenSound info)
    {
        SetOpened(true);
        ShownReward = reward;
        var isCurrency = reward.RewardType == RewardTypes.CurrencyMain;
        // Only currency writes the text: the amount in culture-independent form, or the reward's
        // own text if it exposes no amount.
        if (isCurrency)
            _text?.Text =
                (reward as ICurrencyReward)?.AmountToAdd.ToString(System.Globalization.CultureInfo.InvariantCulture)
                ?? reward.Text;
        _currencyRewardSwitcher.SwitchActivity(isCurrency, isForce: true);
        _currencySwitcherElement?.SwitchActivity(isCurrency);
        // The implementation can hold the currency grant back until it invokes the callback. The
        // sprites and sound below do not wait for it.
        if (_implementation is not null && isCurrency)
            _implementation.CollectReward(true, reward, () => FinishCollect(reward));
        else
            FinishCollect(reward);

        foreach (var image in _images)
            image.Sprite = reward.Sprite;
        SfxAudioSystem.Instance.Play(info.OpenSound);
    }

    private static void FinishCollect(RewardSO reward)
    {
        // Set before Collect, so that the skin already carries its unlock type when it is
        // collected.
        if (reward is ISkinReward skin)
            skin.UnlockType = UnlockType;
        reward.Collect();
        // A new skin is put to use only after it has been collected, and only if the settings ask
        // for it.
        if (ChestRoomManager.Instance.ChestRoomSettings.ShouldUseNewSkin && reward is ISkinReward)
            reward.Use();
    }

    /// <summary>
    /// Keeps the flag, the button and both switchers in agreement; the button is usable only while
    /// the element is closed.
    /// </summary>
    private void SetOpened(bool isOpened)
    {
        IsOpened = isOpened;
        _button.Interactable = !isOpened;
        _openedElementsSwitcher.SwitchActivity(isOpened, isForce: true);
        _openedSwitcherElement?.SwitchActivity(isOpened);
    }

    public sealed class RewardOpenSound
    {
        [Authored]
        public string RewardType = "";

        [Authored]
        public AudioSystemUnit? OpenSound;
    }
}
