using Quorvane.Engine.Storage;
using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// What the shop sold: each skin and its price reach the disk both or neither. A close keeps both; a kill may lose
/// a purchase, but never the skin without its price or the price without the skin. The saved keys are written out
/// here, not asked of the game.
/// </summary>
internal sealed class Till
{
    private const string PurchasedKey = "_purchased_skins_key";

    private readonly List<Sale> _sales = [];

    // The coins after each change heard since the first sale of this run, so that the balance on disk tells which
    // sales it has paid for.
    private readonly List<float> _coins = [];
    private MainMoneyHandler? _heard;

    /// <summary>One skin sold, of a kind by its save prefix, for coins or a video.</summary>
    /// <param name="Change">The place of its payment among the changes heard; none for a video.</param>
    private sealed record Sale(string Prefix, string Skin, float Price, int? Change, string Way);

    /// <summary>What was sold in this run, by way, for the summary.</summary>
    public Dictionary<string, int> Bought { get; } = [];

    /// <summary>Counts what the shop gave for no price, such as a card's videos: nothing was paid that it must go with.</summary>
    public void Given(string way) => Bought[way] = Bought.GetValueOrDefault(way) + 1;

    /// <summary>Notes a sale; its payment, if any, was the last change of the coins.</summary>
    public void Sold(string prefix, string skin, float price, string way)
    {
        Bought[way] = Bought.GetValueOrDefault(way) + 1;
        _sales.Add(new Sale(prefix, skin, price, price > 0 ? _coins.Count - 1 : null, way));
    }

    /// <summary>Listens to the coins from before a sale on; a later run's handler is another.</summary>
    public void Open()
    {
        if (!MainMoneyHandler.HasInstance || ReferenceEquals(_heard, MainMoneyHandler.Instance))
            return;
        _heard = MainMoneyHandler.Instance;
        _coins.Clear();
        _coins.Add(_heard.Balance);
        _heard.UpdateBalance += change => _coins.Add(change.NewBalance);
    }

    /// <summary>Runs as the game starts, before it loads anything: what the last run sold must be on disk as the drop allows.</summary>
    /// <exception cref="FormatException">A save file is damaged.</exception>
    public string? Started(Drop? drop)
    {
        if (drop is null || _sales.Count == 0)
            return null;

        var skins = new FileStore().Open(FileSettings.Default);
        var money = new FileStore().Open(new FileSettings(CurrencyHandler<MainMoneyHandler>.SaveFilePath));
        float? coins = money?.Contains("CURRENCY_MAIN") == true ? money.Read<float>("CURRENCY_MAIN") : null;
        var paidUpTo = coins is { } saved ? _coins.FindLastIndex(balance => balance == saved) : -1;
        string? problem = null;
        foreach (var sale in _sales)
        {
            var isKept = skins?.Read(sale.Prefix + PurchasedKey, new List<string>()).Contains(sale.Skin) ?? false;
            var isPaid = sale.Change is not { } change || paidUpTo >= change;
            problem ??= Check(sale, drop.Value, isKept, isPaid);
        }
        _sales.Clear();
        _heard = null;
        return problem;
    }

    private static string? Check(Sale sale, Drop drop, bool isKept, bool isPaid)
    {
        var what = $"The {sale.Prefix} skin \"{sale.Skin}\" bought by {sale.Way} for {sale.Price}";
        if (drop == Drop.Restart && !(isKept && isPaid))
            return $"{what} was {(isKept ? "kept" : "not kept")} and {(isPaid ? "paid" : "not paid")} on disk after a close.";
        if (isKept != isPaid)
            return isKept
                ? $"{what} was on disk at the kill without its price."
                : $"{what} had its price on disk at the kill without the skin.";
        return null;
    }
}
