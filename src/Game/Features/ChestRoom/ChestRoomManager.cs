/*
 * Runs one visit to the room. OpenChestRoom draws the rewards of all attempts in advance, spends
 * the keys and replaces the current data. TryOpenSlot then hands out rewards until the slots run
 * out and raises the event for what comes next, and AddSlots moves on to the next attempt.
 * FinishChestRoom ends the visit by restoring the banner.
 */
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.ChestRoom;

/// <summary>The bonus room paid with keys: hidden rewards opened a slot at a time, in attempts bought with videos.</summary>
public sealed class ChestRoomManager : Singleton<ChestRoomManager>
{
    public const string AddSlotsPlacement = "chest_room_add_slots";

    private ChestRoomSettings _chestRoomSettings = null!;
    private RewardSO? _bestReward;
    private ChestRoomChestData _currentChestData = new();

    /// <summary>The reward shown on the element; none for a slot whose attempt was already empty.</summary>
    public event Action<RewardSO?>? OnOpenSlotEvent;
    public event Action? OnBaseSlotsIsOver;
    public event Action? OnAdditionalSlotsIsOver;
    public event Action? OnAddSlotsEvent;

    /// <summary>
    /// Each read makes a fresh copy, so changes to it do not reach the running visit.
    /// </summary>
    public ChestRoomChestData CurrentChestData => _currentChestData.Clone();
    public ChestRoomSettings ChestRoomSettings => _chestRoomSettings;
    public RewardSO? BestReward => _bestReward;
    public bool CanShowScreen => KeysCurrencyHandler.Instance.IsEnoughCurrency(_chestRoomSettings.CurrencyForOpenRoom);

    public void OpenChestRoom()
    {
        var settings = _chestRoomSettings;
        if (settings.ShouldControlBanner)
            AdvertisementManager.Instance.HideBanner();

        // The starting attempt comes on top of those that can be bought.
        var count = settings.UnlockAttempts + 1;
        var attempts = new List<List<RewardSO>>(count);
        _bestReward = null;
        // Attempts still able to hold the best reward. With 2 unlock attempts and a minimum index
        // of 1 there are 3 attempts and 2 eligible: index 1 gets it with a chance of one half,
        // otherwise index 2 must. If the minimum index is past the last attempt, there is no best
        // reward.
        var eligible = count - settings.BestRewardAttemptIndexMin;
        for (var i = 0; i < count; i++)
        {
            var size = i == 0 ? settings.StartOpenSlotsCount : settings.OpenSlotsCountPerAttempt;
            var getsBest = false;
            // Once a best reward is found, later attempts are not considered; a null one leaves
            // the search open.
            if (i >= settings.BestRewardAttemptIndexMin && _bestReward is null)
            {
                getsBest = eligible <= 1 || Rng.Value < 0.5f;
                eligible--;
            }

            attempts.Add(settings.GetRewards(out var data, getsBest, size));
            if (getsBest)
                _bestReward = data.bestReward;
        }

        SpendChestRoomCurrency();
        _currentChestData = new ChestRoomChestData
        {
            CanOpenSlotsCount = settings.StartOpenSlotsCount,
            AttemptsLeft = settings.UnlockAttempts,
            _addSlotsCount = settings.OpenSlotsCountPerAttempt,
            _startAttempsCount = settings.UnlockAttempts,
            _chestRewards = attempts,
        };
    }

    public void SpendChestRoomCurrency()
    {
        var keys = KeysCurrencyHandler.Instance;
        var amount = _chestRoomSettings.ShouldSpendAllCurrency ? keys.Balance : _chestRoomSettings.CurrencyForOpenRoom;
        keys.TrySpend(amount);
    }

    public void TryOpenSlot()
    {
        var data = _currentChestData;
        if (data.CanOpenSlotsCount <= 0)
            return;

        var reward = data.GetReward();
        // The slot is used up even when the attempt had no reward left.
        data.CanOpenSlotsCount--;
        OnOpenSlotEvent?.Invoke(reward);
        if (data.CanOpenSlotsCount > 0)
            return;

        // Chosen by the attempts left, not by which slots were used: with no attempts to buy, the
        // starting slots also end in OnAdditionalSlotsIsOver.
        if (data.AttemptsLeft <= 0)
            OnAdditionalSlotsIsOver?.Invoke();
        else
            OnBaseSlotsIsOver?.Invoke();
    }

    /// <summary>
    /// Slots are added only when the video reports success.
    /// </summary>
    public void TryAddSlots() =>
        AdvertisementManager.Instance.ShowVideo(
            success =>
            {
                if (success)
                    AddSlots();
            },
            AddSlotsPlacement
        );

    public void AddSlots()
    {
        // Using an attempt also moves the reward index: going from 2 left to 1 moves it from 0 to
        // 1, and rewards remaining in the old attempt are no longer drawn.
        if (_currentChestData.AddSlots())
            OnAddSlotsEvent?.Invoke();
    }

    /// <summary>
    /// Takes a reward out of the current attempt without using a slot or raising an event; null
    /// once the attempt is empty.
    /// </summary>
    public void AddRewardToPlayer(out RewardSO? reward) => reward = _currentChestData.GetReward();

    public void FinishChestRoom()
    {
        // Undoes the hiding in OpenChestRoom under the same setting.
        if (_chestRoomSettings.ShouldControlBanner)
            AdvertisementManager.Instance.ShowBanner("");
    }

    protected override void Initialize() => _chestRoomSettings = GameManager.Instance.GetConfig<ChestRoomSettings>();
}
