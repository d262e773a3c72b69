/*
 * Drives the chest room popup by passing presses to ChestRoomManager and redrawing when the
 * manager's events come back. Create wires those events and has to run before Show, which numbers
 * the elements, opens the room and resets the continue groups. A press is remembered in
 * _lastPushedElement, and SlotOpened hands the drawn reward to that element. Running out of slots
 * brings up a continue group, and adding slots takes the first one down again.
 */
using System.Globalization;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Ui.Widgets;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Features.ChestRoom;

/// <summary>The room on screen: its elements, the keys left, the best reward to hunt and the ways out.</summary>
public class ChestRoomScreenBase : PopupBase
{
    [Authored]
    internal Image _bestRewardImage = null!;

    [Authored]
    internal bool _shouldSetNativeSizeOfBestImage;

    [Authored]
    internal Button _rewardedKeysButton = null!;

    [Authored]
    internal Button _noThanksButton = null!;

    [Authored]
    internal Button _continueButton = null!;

    [Authored]
    internal DelayedShowUiElement? _noThanksShowUiElement;

    [Authored]
    internal List<ChestRoomElementBase> _chestRoomElements = [];

    /// <summary>Shown when the attempt is used up and more can be bought.</summary>
    [Authored]
    internal ObjectsSwitcher _hasRewardContinueElementsSwitcher = new();

    /// <summary>Shown when every attempt is used up.</summary>
    [Authored]
    internal ObjectsSwitcher _noRewardContinueElementsSwitcher = new();

    /// <summary>Shown while slots remain.</summary>
    [Authored]
    internal ObjectsSwitcher _canSpendKeysSwitcher = new();

    [Authored]
    internal TextUniversal? _addKeysText;

    [Authored]
    internal string _addKeysTextFormat = "+{0}";

    [Authored]
    internal KeysRow _keys = null!;

    [Authored]
    internal bool _shouldHideAfterComplete = true;

    private ChestRoomElementBase? _lastPushedElement;

    public event Action? OnComplete;

    public IReadOnlyList<ChestRoomElementBase> Elements => _chestRoomElements;

    public override void Create()
    {
        base.Create();
        foreach (var element in _chestRoomElements)
            element.OnButtonDownEvent += ElementPressed;

        var manager = ChestRoomManager.Instance;
        manager.OnOpenSlotEvent += SlotOpened;
        manager.OnAddSlotsEvent += SlotsAdded;
        manager.OnBaseSlotsIsOver += BaseSlotsOver;
        manager.OnAdditionalSlotsIsOver += AllSlotsOver;
        _continueButton.Clicked += CloseChestRoom;
        _noThanksButton.Clicked += CloseChestRoom;
        _rewardedKeysButton.Clicked += () => ChestRoomManager.Instance.TryAddSlots();
        // With the default format, 3 slots per attempt reads as "+3".
        _addKeysText?.Text = string.Format(
            CultureInfo.InvariantCulture,
            _addKeysTextFormat,
            manager.ChestRoomSettings.OpenSlotsCountPerAttempt
        );
    }

    public override void Show()
    {
        // Elements take their list position as Index before the room opens, so OpenChestRoom never
        // runs against old numbers.
        for (var i = 0; i < _chestRoomElements.Count; i++)
            _chestRoomElements[i].Index = i;
        base.Show();
        ChestRoomManager.Instance.OpenChestRoom();
        _hasRewardContinueElementsSwitcher.SwitchActivity(false, isForce: true);
        _noRewardContinueElementsSwitcher.SwitchActivity(false, isForce: true);
        // Read after OpenChestRoom so the image follows the room just opened; without a best
        // reward the sprite is null.
        _bestRewardImage.Sprite = ChestRoomManager.Instance.BestReward?.Sprite;
        RefreshKeys(true);
    }

    /// <summary>
    /// True has the row refreshed to the current count first; false keeps the icons it has and only
    /// switches them. With three icons and two slots left, false leaves the third icon in place but
    /// off.
    /// </summary>
    public void RefreshKeys(bool shouldRefresh)
    {
        var count = ChestRoomManager.Instance.CurrentChestData.CanOpenSlotsCount;
        if (shouldRefresh)
            _keys.Refresh(count);
        _canSpendKeysSwitcher.SwitchActivity(count > 0, isForce: true);
        _keys.SetKeysCount(count, false);
    }

    public void CloseChestRoom()
    {
        // The handlers are taken and cleared before they run, so a second close, even from inside
        // a handler, does not call them again.
        var complete = OnComplete;
        OnComplete = null;
        complete?.Invoke();
        if (_shouldHideAfterComplete)
            ClosePopup();
    }

    protected override void InvokeHideCallback()
    {
        // Read before the base call, so nothing the base changes can alter the check; the room is
        // finished only if a hide was under way.
        var wasShown = IsHiding;
        base.InvokeHideCallback();
        if (wasShown)
            ChestRoomManager.Instance.FinishChestRoom();
    }

    private void ElementPressed(ChestRoomElementBase element)
    {
        if (element.IsOpened)
            return;

        // Set before TryOpenSlot, because SlotOpened reads it to know which element gets the
        // reward.
        _lastPushedElement = element;
        ChestRoomManager.Instance.TryOpenSlot();
    }

    private void SlotOpened(RewardSO? reward)
    {
        // The subscription made in Create is not tied to visibility, so openings reported while
        // inactive are ignored here.
        if (!IsActive)
            return;

        RefreshKeys(false);
        if (reward is not null)
            _lastPushedElement?.SetRewarded(reward);
    }

    private void BaseSlotsOver()
    {
        _hasRewardContinueElementsSwitcher.SwitchActivity(true, isForce: true);
        _noThanksShowUiElement?.ShowElement();
    }

    private void AllSlotsOver() => _noRewardContinueElementsSwitcher.SwitchActivity(true, isForce: true);

    private void SlotsAdded()
    {
        _noThanksShowUiElement?.HideElement(0f, 0f);
        _hasRewardContinueElementsSwitcher.SwitchActivity(false, isForce: true);
        RefreshKeys(true);
    }
}
