using Quorvane.Content.Art;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Play.Tests.Payments;

/// <summary>Coins and keys: what the player holds, or what a screen promises.</summary>
internal readonly record struct Wallet(float Coins, float Keys)
{
    public static Wallet Empty => new(0f, 0f);

    /// <summary>What the game holds now.</summary>
    public static Wallet Held => new(MainMoneyHandler.Instance.Balance, KeysCurrencyHandler.Instance.Balance);

    /// <summary>What the game holds, once the coin counter that a screen draws has counted up to it.</summary>
    public static Wallet HeldAndShown(RealGame game)
    {
        var held = Held;
        held.AssertHeld(game, "as the game holds it");
        return held;
    }

    public static Wallet operator +(Wallet a, Wallet b) => new(a.Coins + b.Coins, a.Keys + b.Keys);

    public static Wallet operator -(Wallet a, Wallet b) => new(a.Coins - b.Coins, a.Keys - b.Keys);

    /// <summary>
    /// The prize that a reward's picture and number show: the number of coins or keys beside their icon, one key for
    /// a key shown alone. None for a prize that is neither, such as a chest.
    /// </summary>
    public static Wallet? Shown(Component root)
    {
        var sprites = Drawn.Sprites(root);
        var numbers = Drawn.Texts(root).Where(Drawn.HasNumber).ToList();
        Assert.True(numbers.Count <= 1, $"{root.Name} shows several numbers: {string.Join(", ", numbers)}");
        var amount = numbers.Count == 1 ? Drawn.Number(numbers[0]) : (int?)null;
        if (sprites.Contains(Icons.Coins) || sprites.Contains(Icons.Coin))
        {
            Assert.True(amount is not null, $"{root.Name} shows coins without their number");
            return new Wallet(amount!.Value, 0f);
        }
        if (sprites.Contains(Icons.Key))
            return new Wallet(0f, amount ?? 1);
        return null;
    }

    /// <summary>
    /// The game holds this, and the coin counter, once it has counted, shows what the game holds then. A counter
    /// that no screen draws is not read.
    /// </summary>
    public void AssertHeld(RealGame game, string when)
    {
        Assert.True(Held == this, $"{when}: held {Held}, expected {this}");
        var counter = SceneObject
            .FindAll<CurrencyTextualUiController>()
            .Find(panel => Drawn.Texts(panel._root).Count > 0);
        if (counter is null)
            return;

        game.RunFor(counter._durationOfAccrual + 0.1f);
        Assert.Equal(Held.Coins.BigNumberToString(), Assert.Single(Drawn.Texts(counter._root)));
    }
}
