/*
 * Keeps a card's fixed data beside its changing state, level and price, and turns the changing
 * part into texts for display. TryBuyCard neither takes payment nor changes the card: it passes
 * the request to the listeners of its event. New values are written together through Set, and
 * GetUpdateData makes a snapshot of them.
 */
using System.Globalization;

namespace Quorvane.Game.Features.Idle;

/// <summary>One card of the row: what it shows, and its state, level and price of the moment.</summary>
public sealed class IdleCard
{
    /// <summary>
    /// Starts with an empty handler, so raising it needs no null check.
    /// </summary>
    public event Action<IdleCard> TryBuyCardEvent = static _ => { };

    public IdleCardStaticData staticData;
    public IdleCardDynamicData dynamicData = new();

    /// <summary>Lets only an affordable or a free card through.</summary>
    public bool TryBuyCard()
    {
        if (dynamicData.state is IdleCardStates.Locked or IdleCardStates.LockedMax)
            return false;

        TryBuyCardEvent(this);
        // Means that the request was passed on, not that a purchase went through.
        return true;
    }
}

public readonly record struct IdleCardUpdateData(IdleCardStates state, string levelText, string priceText);

public sealed class IdleCardDynamicData
{
    public IdleCardStates state = IdleCardStates.Locked;
    public int level;
    public int price;

    public void Set(IdleCardStates newState, int newLevel, int newPrice) =>
        (state, level, price) = (newState, newLevel, newPrice);

    public IdleCardUpdateData GetUpdateData()
    {
        var format = IdleController.Instance.GameData.LevelFormatText;
        // A card at its maximum or free for an ad shows a word in place of its price.
        var priceText = state switch
        {
            IdleCardStates.LockedMax => "MAX",
            IdleCardStates.ADS => "FREE",
            _ => price.ToString(CultureInfo.InvariantCulture),
        };
        // Levels are stored from 0 and shown from 1: level 0 with a format of "Lv {0}" reads "Lv
        // 1".
        return new IdleCardUpdateData(state, string.Format(CultureInfo.InvariantCulture, format, level + 1), priceText);
    }
}
