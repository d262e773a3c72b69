using System.Runtime.CompilerServices;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Attributes;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Idle;

/// <summary>
/// A row of upgrade cards bought with coins. The money card sets a passive income that is offered, once, after
/// time away; at most one card at a time is offered free for a video.
/// </summary>
public sealed class IdleController : DataSaverSingleton<IdleController>
{
    public const string CardVideoPlacement = "idle_card_upgrade";
    public const string PopupVideoPlacement = "idle_popup_collect";
    private const int FewestMinutes = 3;
    private const int MostHours = 24;

    private IdleCard[] idleCards = [];
    private IdleConfig gameData = null!;
    private IdlePlayerData playerData = null!;
    private IdlePopUp? idlePopUp;
    private int lastUpgradedCardIndex;
    private int currentIncome;
    private DateTime lastOpenByAdsDate = DateTime.MinValue;

    public event Action<IdleCard>? OnCardAddLevel;
    public event Action<IdleCard[]>? UpdateCardsEvent;

    public IdleConfig GameData => gameData;
    public IReadOnlyList<IdleCard> Cards => idleCards;
    public bool CanSpendMoneyToAnyCard { get; private set; }
    public int CurrentIncome => currentIncome;
    public DateTime LastReceivePassiveIncomeTime => playerData.lastReceivePassiveIncomeTime;
    public override bool ShouldSaveOnlyDataChange => true;

    public int GetIdleLevel(string type) => GetIdleLevel(type, out _);

    public int GetIdleLevel(string type, out IdleCardConfig? config)
    {
        config = gameData.GetIdleConfig(type);
        return Math.Clamp(IdlePlayerData.GetStoredLevel(type), 0, Math.Max(0, config?.maxLevel ?? 0));
    }

    public IdleLevelInfo GetIdleInfo(string type)
    {
        var level = GetIdleLevel(type, out var config);
        return gameData.GetIdleLevelInfo(level, config!);
    }

    public bool IsEnoughMoneyToUnlock(IdleCardConfig config, int level) =>
        MainMoneyHandler.Instance.IsEnoughCurrency(config.Price(level));

    public void BuyCard(int price) => MainMoneyHandler.Instance.RemoveResource(price);

    public void UpdateCards()
    {
        CanSpendMoneyToAnyCard = false;
        foreach (var card in idleCards)
        {
            var level = GetIdleLevel(card.staticData.type, out var config);
            if (config!.IsMaxLevel(level))
            {
                card.dynamicData.Set(IdleCardStates.LockedMax, level, 0);
                continue;
            }

            var price = config.startPrice + level * config.priceChangeValue;
            var isAffordable = MainMoneyHandler.Instance.IsEnoughCurrency(price);
            CanSpendMoneyToAnyCard |= isAffordable;
            card.dynamicData.Set(isAffordable ? IdleCardStates.Unlocked : IdleCardStates.Locked, level, price);
        }

        OfferFreeCard();
        UpdateCardsEvent?.Invoke(idleCards);
    }

    public void CardAddLevel(IdleCard card)
    {
        SfxAudioSystem.Instance.Play(gameData.levelUpCardSound);
        HapticManager.Instance.Impact(gameData.levelUpImpact);
        var type = card.staticData.type;
        IdlePlayerData.AddLevel(type);
        if (type == IdleTypes.IdleMoneys && GetIdleLevel(type) == 1)
            playerData.lastReceivePassiveIncomeTime = WallClock.Now;

        lastUpgradedCardIndex = card.staticData.index;
        OnCardAddLevel?.Invoke(card);
        UpdateCards();
        IsSaveDataChanged = true;
    }

    /// <summary>Whole units of the money card's value: one from 3 to 59 minutes away, else one an hour up to a day.</summary>
    public int CalculatePassiveIncome(int moneyIdleLevel)
    {
        if (moneyIdleLevel <= 0 || gameData.GetIdleConfig(IdleTypes.IdleMoneys) is not { } config)
            return 0;

        var unit = (int)config.Modificator(moneyIdleLevel);
        var away = WallClock.Now - playerData.lastReceivePassiveIncomeTime;
        var minutes = (int)away.TotalMinutes;
        var hours = (int)away.TotalHours;
        if (minutes is >= FewestMinutes and <= 59)
            return unit;
        return hours >= 1 ? unit * Math.Min(hours, MostHours) : 0;
    }

    public void CheckIdlePopup()
    {
        var level = GetIdleLevel(IdleTypes.IdleMoneys);
        if (level <= 0)
            return;

        currentIncome = CalculatePassiveIncome(level);
        if (currentIncome <= 0)
            return;

        idlePopUp = ScreensManager.Instance.ShowPopup<IdlePopUp>();
        if (idlePopUp is null)
            return;

        idlePopUp.SetPopUp(currentIncome);
        idlePopUp.ClearHandlers();
        idlePopUp.CollectEvent += CollectOnce;
        idlePopUp.CollectIncreaseEvent += CollectForVideo;
    }

    public void CollectMoneys(int multiplier)
    {
        if (currentIncome <= 0)
            return;

        playerData.lastReceivePassiveIncomeTime = WallClock.Now;
        var income = currentIncome;
        currentIncome = 0;

        // The clock goes to disk before the money is paid, so that no restart can pay the same time twice.
        IsSaveDataChanged = true;
        SaveData();
        SaveStore.SaveCache();
        CollectIdleMoney(multiplier * income);
    }

    [MethodImpl(OwnFrame.Kept)]
    public void CollectIdleMoney(int money)
    {
        HideIdlePopup();
        MainMoneyHandler.Instance.AddResource(money);
    }

    public void HideIdlePopup()
    {
        if (idlePopUp is not null)
            ScreensManager.Instance.HidePopup(idlePopUp);
    }

    public override void SaveData() => playerData.SaveData();

    public override void LoadData()
    {
        playerData = new IdlePlayerData();
        KeepIncomeClockNoLaterThanNow();
    }

    protected override void Initialize()
    {
        gameData = GameManager.Instance.GetConfig<IdleConfig>();
        base.Initialize();

        idleCards = new IdleCard[gameData.idleCardConfigs.Count];
        foreach (var config in gameData.idleCardConfigs)
        {
            idleCards[config.positionIndex] = new IdleCard
            {
                staticData = new IdleCardStaticData(
                    config.idleType,
                    config.cardIcon,
                    config.disabledCardIcon,
                    config.name,
                    config.positionIndex,
                    config.effectUpgradeUi,
                    config.effectUpgradeIngame
                ),
            };
        }
        foreach (var card in idleCards)
            card.TryBuyCardEvent += BuyRequested;

        UpdateCards();
        MainMoneyHandler.Instance.UpdateBalance += _ => UpdateCards();
        MainGameUpdater.Instance.SometimeUpdateEvent += KeepIncomeClockNoLaterThanNow;
    }

    /// <summary>
    /// Income collected while the clock was ahead starts again from the moment the clock came back: it neither waits
    /// for the clock to catch up nor pays for the time in between. Looked at when loaded, and on every slow beat so that
    /// the moment is not lost while nobody asks for the income; in between, a time ahead pays nothing anyway.
    /// </summary>
    private void KeepIncomeClockNoLaterThanNow()
    {
        if (StoredTime.BringBackToNow(ref playerData.lastReceivePassiveIncomeTime))
            IsSaveDataChanged = true;
    }

    private void OfferFreeCard()
    {
        // A video upgrade made while the clock was ahead holds the next offer back for one wait, not until the clock gets there.
        StoredTime.BringBackToNow(ref lastOpenByAdsDate);
        if ((WallClock.Now - lastOpenByAdsDate).TotalSeconds <= gameData.TimeBetweenFreeCards)
            return;
        if (!AdvertisementManager.Instance.CanSpendValue(0f))
            return;

        IdleCard? chosen = null;
        foreach (var card in idleCards)
        {
            if (card.dynamicData.state != IdleCardStates.Locked)
                continue;
            if (card.staticData.index == lastUpgradedCardIndex)
            {
                chosen = card;
                break;
            }
            chosen ??= card;
        }

        chosen?.dynamicData.state = IdleCardStates.ADS;
    }

    private void BuyRequested(IdleCard card)
    {
        switch (card.dynamicData.state)
        {
            case IdleCardStates.ADS:
                AdvertisementManager.Instance.ShowVideo(
                    success =>
                    {
                        if (!success)
                            return;
                        lastOpenByAdsDate = WallClock.Now;
                        CardAddLevel(card);
                    },
                    CardVideoPlacement
                );
                break;
            case IdleCardStates.Unlocked:
                var level = GetIdleLevel(card.staticData.type, out var config);
                var price = config!.startPrice + level * config.priceChangeValue;
                CardAddLevel(card);
                BuyCard(price);
                // The level was sent to the disk at once; the coins it cost go right after it, not with the next
                // periodic save, so that a kill in between cannot keep the level without its price.
                MainMoneyHandler.Instance.SaveData();
                SaveStore.SaveCache();
                break;
            default:
                HapticManager.Instance.Impact(gameData.failLevelUpImpact);
                SfxAudioSystem.Instance.Play(gameData.failLevelUpCardSound);
                break;
        }
    }

    private void CollectOnce() => CollectMoneys(1);

    private void CollectForVideo() =>
        AdvertisementManager.Instance.ShowVideo(
            success =>
            {
                if (success)
                    CollectMoneys(gameData.idleMoneysAdMultiplier);
            },
            PopupVideoPlacement
        );
}
