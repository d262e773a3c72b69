/*
 * Tests the ways to pay a price: in coins, in keys, in a group of both, through a button and by
 * watching a video. Apart from the video test, which needs the whole game, each runs on a small
 * host from Start with chosen coin and key balances. Payment callbacks and ToastRecorder write to
 * the same Heard list, and that is how the order between the answer and the toast is seen.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Ui.Toasts;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.ResourcesFramework;

public sealed class PriceTests
{
    private static MainMoneyHandler Coins => MainMoneyHandler.Instance;
    private static KeysCurrencyHandler Keys => KeysCurrencyHandler.Instance;
    private static List<string> Heard => Runtime.Get<List<string>>();

    /// <summary>
    /// The price is 100, so a balance of 100 is just enough and 99 is not. Both currencies get the
    /// same balance, so the rows for 99 differ only in the currency asked for.
    /// </summary>
    [Theory]
    [InlineData(false, 100, "True")]
    [InlineData(false, 99, "False toast")]
    [InlineData(true, 99, "False")]
    public void Only_a_lack_of_coins_shows_the_toast_and_after_the_caller_has_heard(
        bool isInKeys,
        float balance,
        string expected
    )
    {
        using var host = Start(balance, balance);
        SpendSettingsBase price = isInKeys ? new KeysCurrencySpendSettings() : new SpendMainValueSettingsBase();

        price.TrySpendValue(isPaid => Heard.Add($"{isPaid}"), 100);

        Assert.Equal(expected, string.Join(' ', Heard));
    }

    /// <summary>
    /// Each part costs 10. With 9 keys the coins stay at 30, although the coin part comes first in
    /// the group and could be paid on its own.
    /// </summary>
    [Theory]
    [InlineData(10, true, 20, 0)]
    [InlineData(9, false, 30, 9)]
    public void A_group_is_paid_in_all_its_parts_or_in_none(float keys, bool isPaid, float coinsLeft, float keysLeft)
    {
        using var host = Start(30, keys);
        var group = new GroupSpendValueSettings
        {
            SpendValue = 10,
            _spends = [new SpendMainValueSettingsBase(), new KeysCurrencySpendSettings()],
        };

        group.TrySpend(result => Heard.Add($"{result}"));

        Assert.Equal([$"{isPaid}"], Heard);
        Assert.Equal((coinsLeft, keysLeft), (Coins.Balance, Keys.Balance));
    }

    [Fact]
    public void A_button_follows_the_balance_and_a_price_that_grows_with_each_purchase()
    {
        using var host = Start(150, 0);
        // The price is 100 plus 50 for each step of the multiplier: 100 at first, 150 after one
        // purchase.
        var price = new IncreasedSpendMainValueSettings
        {
            _mainCurrencyValue = 100,
            _increaseDeltaValue = 50,
            SpendOffsetMultiplier = 0,
        };
        var canvas = SceneObject.Draft<RectTransform>("Canvas").EnterScene();
        canvas.Add<Canvas>();
        canvas.Add<PointerSurface>();
        var face = canvas.AddChild<RectTransform>("Buy");
        // The click needs a surface that catches pointers and has a size, or it would find nothing
        // to hit.
        face.Add(new Image { CatchesPointers = true }).RectTransform.SizeDelta = new Vector2(200);
        var lamp = face.Add<Lamp>();
        var text = face.Add(new TextUniversal { _text = face.Add<Label>() });
        var buy = face.Add(
            new SpendButton
            {
                button = face.Add<Button>(),
                _spendText = text,
                _switchable = lamp,
                _spendSettings = price,
            }
        );
        // The price rises before the button refreshes, so the text and lamp checked after the
        // click already reflect the second purchase.
        buy.OnPreSuccess += () => price.SpendOffsetMultiplier++;
        buy.Show();
        host.Step();

        new ScriptedPointer(host).Click(buy);
        // 150 - 100 leaves 50, the next price is 150, and the lamp is off because 50 does not
        // cover it.
        Assert.Equal((50, "150", false), (Coins.Balance, text.Text, lamp.IsOn));

        Coins.AddResource(100);
        // The added 100 brings the balance to exactly 150, which is enough, and the lamp follows
        // without a new Show or a frame.
        Assert.True(lamp.IsOn);

        buy.Hide();
        Coins.SetResource(0);
        // Once hidden, the button no longer follows the balance, so the lamp keeps its last state
        // even at 0 coins.
        Assert.True(lamp.IsOn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_pays_only_when_it_is_watched_to_its_end(bool isWatched)
    {
        using var game = RealGame.Start();
        var price = new SpendForAdSettings();
        // Null means that no answer has come yet, which keeps a refusal apart from a video still
        // running.
        bool? isPaid = null;
        game.RunUntil(() => price.CanSpend);

        price.TrySpend(result => isPaid = result);
        game.RunUntil(() => game.Ads.Card.IsOpen);
        // The card is left open for a second before the early close, so the video has started but
        // not reached its end.
        game.RunFor(1);
        if (!isWatched)
            game.Click(game.Ads.Card.CloseButton);
        game.RunUntil(() => isPaid is not null);

        Assert.Equal(isWatched, isPaid);
    }

    private static TestHost Start(float coins, float keys) =>
        GameFixture.Start(() =>
            [
                new CurrencyDataConfig { Name = "Main", defaultValue = coins },
                new CurrencyDataConfig { Name = "Keys", defaultValue = keys },
                new ToastConfig { NoMainCurrencyToast = new Toast(), Implementations = [new ToastRecorder()] },
            ]
        );

    private sealed class Toast : ToastInfoBase;

    private sealed class ToastRecorder : ToastManagerImplementationBase
    {
        /// <summary>
        /// Returning this keeps the recorder itself in use where a copy is asked for.
        /// </summary>
        public override ToastManagerImplementationBase Duplicate => this;

        public override bool TryShow(ToastInfoBase toastInfo)
        {
            Heard.Add("toast");
            return true;
        }
    }

    /// <summary>
    /// Remembers the last state the button asked for, so a test can read it without any visuals.
    /// </summary>
    private sealed class Lamp : SwitchableUiElementBase
    {
        public bool IsOn { get; private set; }

        protected override void SetActivity(bool isActive) => IsOn = isActive;
    }
}
