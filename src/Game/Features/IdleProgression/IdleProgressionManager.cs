/*
 * Keeps the upgrade cards: turns each card's config and saved level into a model with price,
 * value, state and texts, and carries out the upgrades. Initialize sets up the cards and listens
 * for loaded videos and for signals from the prices. Refresh then recomputes the models, lets
 * OfferVideos turn locked cards into video offers, writes the price texts and raises
 * OnRefreshEvent. A tap returns through the model's TryBuyEvent to TryBuy, which pays by the state
 * of the last Refresh, raises the level and refreshes again.
 */
using System.Globalization;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Game.Features.IdleProgression;

/// <summary>
/// The upgrade cards: their saved levels, what each shows, and the upgrades, paid with money or, from time to time,
/// with a video.
/// </summary>
public sealed class IdleProgressionManager : DataSaverSingleton<IdleProgressionManager>, IIdleProgressionManager
{
    public const string ProgressionSaveKey = "idle_progression";
    public const string ProgressionMultiplierSaveKey = "idle_progression_multiplier";
    public const string CardVideoPlacement = "idle_card_upgrade";
    private const float BigNumberStart = 1000f;

    /// <summary>
    /// Runs in step with _progressionModels: the same index means the same card. Entries are added
    /// or replaced in place and not removed, so an index held during a payment still points at the
    /// same kind of card.
    /// </summary>
    private readonly List<IdleProgressionConfigInfoBase> _currentInfos = [];
    private readonly List<IdleProgressionUiModel> _progressionModels = [];
    /// <summary>
    /// Upgrades by money since a card's last video, by kind. SaveData leaves it out, so it starts
    /// afresh with each run.
    /// </summary>
    private readonly Dictionary<IdleProgressionType, int> _levelUpByCurrencyInTheRowInfos = [];
    private Dictionary<IdleProgressionType, ProgressionSaveInfo> _progressionInfos = [];
    /// <summary>
    /// The card that LastUpgraded offers for a video; until the first upgrade of a run this is the
    /// first card.
    /// </summary>
    private int _lastUpgradedCardIndex;
    private DateTime _lastOpenByAdsDate = DateTime.MinValue;
    private float _priceMultiplier = 1f;
    /// <summary>
    /// False from a throttled refresh until the end of that frame.
    /// </summary>
    private bool _canRefresh = true;
    private IdleProgressionConfig _config = null!;

    public event Action<IReadOnlyList<IdleProgressionUiModel>>? OnRefreshEvent;
    public event Action<IdleProgressionType, float>? OnUpgradeEvent;

    public IReadOnlyList<IdleProgressionUiModel> Models => _progressionModels;
    public IReadOnlyDictionary<IdleProgressionType, ProgressionSaveInfo> ProgressionInfos => _progressionInfos;
    public bool CanSpendMoneyToAnyCard { get; private set; }
    /// <summary>
    /// Also true when a card is only offered for a video, so it can hold while
    /// CanSpendMoneyToAnyCard does not.
    /// </summary>
    public bool CanUpgradeAnyCard { get; private set; }
    public override bool ShouldSaveOnlyDataChange => true;

    /// <summary>
    /// Each card holds its own copy of the factor for its Price, so a change is pushed to all in
    /// place; SetIdleInfo hands it to later ones.
    /// </summary>
    public float PriceMultiplier
    {
        get => _priceMultiplier;
        set
        {
            _priceMultiplier = value;
            foreach (var info in _currentInfos)
                info.PriceMultiplier = value;
        }
    }

    /// <summary>
    /// Reads the value at Level, which resets move, not at RealLevel. A card of this kind must be
    /// in place: otherwise FindIndex gives -1 and the indexer throws.
    /// </summary>
    public float GetProgressValue(IdleProgressionType type)
    {
        var index = _currentInfos.FindIndex(info => info.Type == type);
        return _currentInfos[index].Value(LevelOf(type));
    }

    public IdleProgressionConfigInfoBase? ConfigInfo(IdleProgressionType type) =>
        _currentInfos.Find(info => info.Type == type);

    /// <summary>Puts a card in place, replacing one of its kind. A new card starts at level 0, saved or not.</summary>
    public void SetIdleInfo(IdleProgressionConfigInfoBase info, bool withRefresh)
    {
        var model = new IdleProgressionUiModel(info) { };
        model.TryBuyEvent += TryBuy;
        info.PriceMultiplier = _priceMultiplier;
        var index = _currentInfos.FindIndex(existing => existing.Type == info.Type);
        if (index >= 0)
        {
            // The replaced model lets go of TryBuy, so a tap on an element that still holds it
            // buys nothing.
            _progressionModels[index].TryBuyEvent -= TryBuy;
            (_currentInfos[index], _progressionModels[index]) = (info, model);
        }
        else
        {
            _currentInfos.Add(info);
            _progressionModels.Add(model);
            // Starts at the full count, so a new card needs no upgrades by money before its first
            // video offer. A replacement keeps the count it finds.
            _levelUpByCurrencyInTheRowInfos[info.Type] = _config.LevelCountBetweenFreeCards;
        }

        // An entry that exists already is kept, so a replacement goes on at the level of the card
        // before it.
        _progressionInfos.TryAdd(info.Type, new ProgressionSaveInfo());
        if (withRefresh)
            Refresh();
    }

    /// <summary>
    /// Moves the offset and leaves RealLevel alone, so that Level lands on ResetLevel: at RealLevel
    /// 12 and ResetLevel 2 the offset becomes 10, and Level is 12 - 10 = 2.
    /// </summary>
    public void ResetLevels()
    {
        foreach (var info in _currentInfos)
        {
            var save = _progressionInfos[info.Type];
            save.LevelOffset = save.RealLevel - info.ResetLevel;
        }
        // Multiplies the factor already in force, so resets compound: a curve value of 1.5 at two
        // resets takes it from 1 to 1.5 to 2.25.
        PriceMultiplier *= _config.PriceMultiplier.Evaluate(StatisticsManager.Instance.CompletedLevelsCount);
        SaveData();
        Refresh();
    }

    /// <summary>
    /// Goes to level 0 whatever the card's ResetLevel, and leaves the price factor as it is. The
    /// kind must have a saved entry, or the lookup throws.
    /// </summary>
    public void ResetLevelToZero(IdleProgressionType type)
    {
        var save = _progressionInfos[type];
        save.LevelOffset = save.RealLevel;
        SaveData();
        Refresh();
    }

    public static bool IsEnoughMoneyToUnlock(string currencyType, float price) =>
        currencyType == RewardTypes.CurrencyMain && MainMoneyHandler.Instance.IsEnoughCurrency(price);

    /// <summary>
    /// The order matters: RefreshCard sets the states, OfferVideos may turn Locked into ADS, and
    /// the price texts depend on the final state. Listeners come last, when the models are
    /// complete.
    /// </summary>
    public void Refresh()
    {
        // Cleared first, since the steps below only set them to true.
        CanSpendMoneyToAnyCard = CanUpgradeAnyCard = false;
        for (var i = 0; i < _currentInfos.Count; i++)
            RefreshCard(_currentInfos[i], _progressionModels[i]);

        var wait = _config.TimeBetweenFreeCards;
        // A video upgrade made while the clock was ahead holds the next offer back for one wait, not until the clock gets there.
        StoredTime.BringBackToNow(ref _lastOpenByAdsDate);
        // The wait must be exceeded, not just reached. The starting date of MinValue lets the
        // first offer of a run through at once.
        if (
            (wait <= 0f || (WallClock.Now - _lastOpenByAdsDate).TotalSeconds > wait)
            && AdvertisementManager.Instance.CurrentAdvertisement.IsVideoReady
        )
            OfferVideos();

        foreach (var model in _progressionModels)
            model.PriceText = PriceText(model);
        OnRefreshEvent?.Invoke(_progressionModels);
    }

    public override void SaveData()
    {
        SaveStore.Save(ProgressionSaveKey, _progressionInfos);
        SaveStore.Save(ProgressionMultiplierSaveKey, _priceMultiplier);
    }

    public override void LoadData()
    {
        // Loaded before the levels, since the SaveData below writes the factor too and would
        // otherwise overwrite the saved one.
        PriceMultiplier = SaveStore.LoadOrDefault(ProgressionMultiplierSaveKey, 1f);
        var saved = SaveStore.LoadOrDefault<Dictionary<IdleProgressionType, ProgressionSaveInfo>?>(
            ProgressionSaveKey,
            null
        );
        var added = saved is not { Count: > 0 };
        _progressionInfos = saved is { Count: > 0 } ? saved : [];
        // Gives cards without a saved entry level 0, because RefreshCard indexes by kind and would
        // throw. The |= evaluates TryAdd even when added is already true, so no card is skipped.
        foreach (var info in _currentInfos)
            added |= _progressionInfos.TryAdd(info.Type, new ProgressionSaveInfo());
        if (added)
            SaveData();
    }

    protected override void Initialize()
    {
        // Must come first, as SetIdleInfo reads the count between free cards from it.
        _config = GameManager.Instance.GetConfig<IdleProgressionConfig>();
        foreach (var info in _config.Configs)
            SetIdleInfo(info, withRefresh: false);
        base.Initialize();

        AdvertisementManager.Instance.CurrentAdvertisement.OnRewardLoaded += ThrottledRefresh;
        foreach (var info in _currentInfos)
        {
            info.SpendSettings.Implementation.OnSpendImplRefresh += ThrottledRefresh;
            if (info.SpendSettingsWithoutAdSpending is { } second)
                second.Implementation.OnSpendImplRefresh += ThrottledRefresh;
        }
        Refresh();
    }

    private int LevelOf(IdleProgressionType type) => _progressionInfos.TryGetValue(type, out var save) ? save.Level : 0;

    private void RefreshCard(IdleProgressionConfigInfoBase info, IdleProgressionUiModel model)
    {
        var save = _progressionInfos[info.Type];
        var level = save.Level;
        var value = info.Value(level);
        // Stays 0 for a card at its last level, which has nothing more to buy.
        var price = 0f;
        IdleProgressionCardState state;
        if (info.IsMaxLevel(level))
            state = IdleProgressionCardState.LockedMax;
        else
        {
            // Whole coins, as the price text shows them: a curve between its keys lands a hair off the whole number,
            // which would be charged and leave the balance a hair short of what its counter shows.
            price = MathF.Round(info.Price(level), MidpointRounding.ToEven);
            state = PurchaseState(info, price, save.RealLevel);
            if (state == IdleProgressionCardState.Unlocked)
                CanSpendMoneyToAnyCard = CanUpgradeAnyCard = true;
        }

        (model.Price, model.Value, model.Level, model.State) = (price, value, level, state);
        model.ValueText = string.Format(CultureInfo.InvariantCulture, info.ValueTextFormat, ValueText(info, value));
        // Levels count from 0 but are shown from 1, so level 0 reads "LEVEL 1" in the default
        // format.
        model.LevelText = string.Format(
            CultureInfo.InvariantCulture,
            _config.LevelFormatText,
            (_config.ShowRealLevelNumber ? save.RealLevel : level) + 1
        );
    }

    /// <summary>
    /// If the second price cannot be met, the state is LockedWithoutAdSpending, which IsEligible
    /// turns down for a video. If only the first falls short, the card is Locked and may be
    /// offered. A missing second price counts as affordable.
    /// </summary>
    private IdleProgressionCardState PurchaseState(IdleProgressionConfigInfoBase info, float price, int realLevel)
    {
        var affordableWithoutAds = info.SpendSettingsWithoutAdSpending?.CanSpendValue(price) ?? true;
        if (!affordableWithoutAds || !info.SpendSettings.CanSpendValue(price))
            return affordableWithoutAds
                ? IdleProgressionCardState.Locked
                : IdleProgressionCardState.LockedWithoutAdSpending;

        foreach (var restriction in info.RestrictInfos)
        {
            // Real levels are compared on both sides, so a reset does not change the result. With
            // a LevelDiff of 3, a card at 5 is held while the other is at 2 (5 - 2 = 3) and freed
            // once it reaches 3.
            var other = _progressionInfos.TryGetValue(restriction.WithType, out var save) ? save.RealLevel : 0;
            if (restriction.Holds(realLevel, other))
                return IdleProgressionCardState.LockedWithoutAdSpending;
        }
        return IdleProgressionCardState.Unlocked;
    }

    /// <summary>
    /// Simplifying wins over rounding, so ShouldRoundToIntValue counts only without it. Rounding
    /// goes up: 2.1 reads 3.
    /// </summary>
    private static string ValueText(IdleProgressionConfigInfoBase info, float value)
    {
        if (info.ShouldSimplifyValue)
            return value.BigNumberToString(BigNumberStart);
        return info.ShouldRoundToIntValue
            ? ((int)MathF.Ceiling(value)).ToString(CultureInfo.InvariantCulture)
            : value.BeautifyFloat();
    }

    private string PriceText(IdleProgressionUiModel model)
    {
        var price = model.ShouldSimplifyPrice
            ? model.Price.BigNumberToString(BigNumberStart)
            : ((int)MathF.Ceiling(model.Price)).ToString(CultureInfo.InvariantCulture);
        // The order of the arms decides: a card at its last level has price 0 and would read as
        // free if the maximum were not tested first.
        return model.State switch
        {
            IdleProgressionCardState.LockedMax => _config.MaxLevelText,
            IdleProgressionCardState.ADS => string.Format(CultureInfo.InvariantCulture, _config.AdLevelText, price),
            _ when model.Price.IsApproximately(0f) => _config.ZeroPriceFormat,
            _ => string.Format(CultureInfo.InvariantCulture, _config.PriceFormat, price),
        };
    }

    /// <summary>
    /// Leaves CanSpendMoneyToAnyCard alone, as a video offer does not mean that the money is there.
    /// </summary>
    private void OfferVideos()
    {
        switch (_config.AdDistributionType)
        {
            case IdleProgressionAdDistributionType.LastUpgraded:
                if (_lastUpgradedCardIndex < _progressionModels.Count && IsEligible(_lastUpgradedCardIndex))
                {
                    _progressionModels[_lastUpgradedCardIndex].State = IdleProgressionCardState.ADS;
                    CanUpgradeAnyCard = true;
                }
                break;
            case IdleProgressionAdDistributionType.AllAvailable:
                for (var i = 0; i < _progressionModels.Count; i++)
                {
                    if (!IsEligible(i))
                        continue;
                    _progressionModels[i].State = IdleProgressionCardState.ADS;
                    CanUpgradeAnyCard = true;
                }
                break;
        }
    }

    /// <summary>
    /// With a LevelCountBetweenFreeCards of 3, the counts 0, 1 and 2 after a video fail and the
    /// third upgrade by money lets the card through. With 0 the count does not hold it back.
    /// </summary>
    private bool IsEligible(int index)
    {
        var model = _progressionModels[index];
        return model is { CanUseAdOnNotEnoughCurrency: true, State: IdleProgressionCardState.Locked }
            && _levelUpByCurrencyInTheRowInfos.GetValueOrDefault(model.Type) >= _config.LevelCountBetweenFreeCards;
    }

    /// <summary>
    /// Goes by the state of the last Refresh without working it out anew. States other than ADS and
    /// Unlocked, the last level included, only give the failure feedback.
    /// </summary>
    private void TryBuy(IdleProgressionUiModel model)
    {
        var index = _progressionModels.IndexOf(model);
        if (index < 0)
            return;

        var info = _currentInfos[index];
        switch (model.State)
        {
            case IdleProgressionCardState.ADS:
                BuyWithVideo(model, index);
                break;
            case IdleProgressionCardState.Unlocked:
                BuyWithCurrency(model, index, info);
                break;
            default:
                HapticManager.Instance.Impact(info.FailUpdrageImpact);
                SfxAudioSystem.Instance.Play(info.FailUpgradeAudio);
                break;
        }
    }

    private void BuyWithVideo(IdleProgressionUiModel model, int index) =>
        AdvertisementManager.Instance.ShowVideo(
            success =>
            {
                if (!success)
                    return;
                // Date and count are set before Succeed, whose Refresh reads both and could
                // otherwise offer the same card again at once.
                _lastOpenByAdsDate = WallClock.Now;
                _levelUpByCurrencyInTheRowInfos[model.Type] = 0;
                Succeed(model, index);
            },
            CardVideoPlacement
        );

    // A card may carry a second price, charged after the first; the level is bought only once both are paid.
    private void BuyWithCurrency(IdleProgressionUiModel model, int index, IdleProgressionConfigInfoBase info)
    {
        // Held in a local so that both payments use one amount, even if a refresh between them
        // rewrites the model.
        var price = model.Price;
        info.SpendSettings.TrySpendValue(
            paid =>
            {
                if (!paid)
                    return;
                if (info.SpendSettingsWithoutAdSpending is not { } second)
                    PaidByMoney(model, index);
                else
                    second.TrySpendValue(
                        alsoPaid =>
                        {
                            if (alsoPaid)
                                PaidByMoney(model, index);
                        },
                        price
                    );
            },
            price
        );
    }

    private void PaidByMoney(IdleProgressionUiModel model, int index)
    {
        // Counted before Succeed, so that its Refresh already sees the new count.
        _levelUpByCurrencyInTheRowInfos[model.Type] = _levelUpByCurrencyInTheRowInfos.GetValueOrDefault(model.Type) + 1;
        Succeed(model, index);
    }

    private void Succeed(IdleProgressionUiModel model, int index)
    {
        // Raised before the level goes up, so listeners still find the old level and texts in the
        // model.
        model.InvokeSuccessUpgrade();
        IncreaseLevel(index);
    }

    private void IncreaseLevel(int index)
    {
        var info = _currentInfos[index];
        _progressionInfos[info.Type].RealLevel++;
        _lastUpgradedCardIndex = index;
        HapticManager.Instance.Impact(info.UpdrageImpact);
        SfxAudioSystem.Instance.Play(info.UpgradeAudio);
        // Follows the new level and index, so that the next price and a possible video offer take
        // them into account; OnUpgradeEvent then passes on the value at the new level.
        Refresh();
        OnUpgradeEvent?.Invoke(info.Type, GetProgressValue(info.Type));
        IsSaveDataChanged = true;
    }

    /// <summary>
    /// The first call in a frame refreshes at once, later ones are dropped, and the end of the
    /// frame brings one more refresh that picks up their changes. Five calls in a frame make two
    /// refreshes.
    /// </summary>
    private void ThrottledRefresh()
    {
        if (!_canRefresh)
            return;

        Refresh();
        _canRefresh = false;
        DelayManager.Instance.ExecuteInEndOnFrame(() =>
        {
            _canRefresh = true;
            Refresh();
        });
    }

    /// <summary>The saved levels of one card.</summary>
    public sealed class ProgressionSaveInfo
    {
        /// <summary>
        /// The part of RealLevel that no longer counts. It turns negative when ResetLevel is above
        /// RealLevel: 1 - 3 = -2, which gives Level 3.
        /// </summary>
        public int LevelOffset { get; set; }

        /// <summary>Every upgrade ever made.</summary>
        public int RealLevel { get; set; }

        /// <summary>The level that price, value and maximum are read at.</summary>
        public int Level => RealLevel - LevelOffset;
    }
}
