/*
 * Builds the idle cards screen and the popup for income earned while away. Screen places the tap
 * pad, the title, three upgrade cards and a button for more, then adds the IdleUi that holds the
 * cards and the host that is given the level. The pad and the level meet only through
 * ExampleIdlerLevel: its PadCentre places the pad, and its two keys name the presses that the
 * level's reader listens for. Popup is separate and fills the fields of IdlePopUp.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Content.Examples;

/// <summary>The idle cards screen, and the popup that pays the income earned while away.</summary>
public static class ExampleIdle
{
    private const float CardHeight = 250f;
    /// <summary>
    /// Centred at 305, the pad reaches from 185 to 425. The hint above it ends at 445, so there are
    /// only 20 units to spare.
    /// </summary>
    private const float PadHeight = 240f;
    private const float PadTextWidth = 420f;

    public static Template Screen =>
        Frames.Screen<IdleMainExampleUi>(screen =>
        {
            screen.Ground();
            TapPad(screen);
            screen.closeButton = ExampleLooks.Back(screen);
            ExampleLooks.Title(screen, "idle.title", Icons.Coins);
            screen
                .Caption("idle.hint", TextStyle.Normal with { Color = UiTheme.Muted })
                .Sized(1000f, 70f)
                .At(0f, 480f)
                .FadesIn();
            var column = screen.Column("Cards", UiTheme.SmallGap).At(0f, -230f);
            // ToList matters here: Select is lazy, so without it the cards wouldn't exist yet when
            // the column pops in, and each later pass over the list would build three more.
            var cards = Enumerable.Range(0, 3).Select(_ => Card(column)).ToList();
            column.PopsIn(0.05f);
            screen.With(new IdleUi { idleCards = cards });
            screen.With(
                new ExampleIdlerLevelHost { _location = ExampleIdlerLevel.Location, _level = ExampleIdlerLevel.Level }
            );
            screen._upgradesButton = screen
                .Button("idle.more", Tone.Go)
                .Sized(620f, UiTheme.ButtonHeight)
                .At(0f, -750f)
                .PopsIn(0.1f);
        });

    public static Template Popup =>
        Frames.Popup<IdlePopUp>(
            "idle.away.title",
            (popup, card) =>
            {
                card.Caption("idle.away.text", TextStyle.Body).Lines(2);
                var amount = card.Row("Income", UiTheme.SmallGap);
                amount.Icon(Icons.Coins, 150f);
                popup.incomeText = amount
                    .Label("Amount", TextStyle.Display with { Color = Tone.Money.Light }, "+ 0")
                    .Hugging()
                    .Universal();
                // Currency flies out from the whole row, icon and number together.
                popup.currencySpawnPoint = amount.Transform;
                var triple = card.BlankButton("Triple", Tone.Video).Sized(620f, UiTheme.ButtonHeight);
                var row = triple.Top().Row("Content", UiTheme.SmallGap);
                row.Icon(Icons.Video, 110f);
                row.Caption("idle.triple", TextStyle.Title).Hugging();
                popup.collectIncreaseButton = triple;
                // The link sits in a node of its own so that the CanvasGroup covers it alone, and
                // fading the group leaves the button above untouched.
                var quiet = card.Node("Quiet").Sized(UiTheme.ButtonWidth, 110f);
                popup.noThanksButtonCanvasGroup = quiet.With(new CanvasGroup());
                popup.collectButton = quiet.LinkButton("idle.collect").Stretched();
            }
        );

    /// <summary>Where a tap or click pays the tap income; the level's numbers rise from its middle.</summary>
    private static void TapPad(Component screen)
    {
        var pad = screen
            .Well("TapPad")
            .Sized(UiTheme.CardWidth, PadHeight)
            .At(ExampleIdlerLevel.PadCentre.X, ExampleIdlerLevel.PadCentre.Y)
            .Catching()
            .FadesIn(0.05f);
        // These keys must match those of the level's CommonInputReader, or presses on the pad pay
        // nothing.
        pad.With(
            new ButtonPointerListener { _downKey = ExampleIdlerLevel.TapDownKey, _upKey = ExampleIdlerLevel.TapUpKey }
        );
        pad.Icon(Icons.Hand, 120f).At(Anchor.Left, 110f, 0f);
        // Adding half the width keeps the left edge at 200 whatever PadTextWidth is: the centre is
        // at 200 + 210 = 410. The hand icon ends at 170, which leaves 30 between them.
        pad.Caption("idle.tap", TextStyle.Heading)
            .Aligned(new Vector2(0f, 0.5f))
            .Sized(PadTextWidth, 0f)
            .Lines(2)
            .At(Anchor.Left, 200f + PadTextWidth / 2f, 0f);
    }

    /// <summary>
    /// Builds one card inside the column and returns its component, with icon, texts and price left
    /// for that component to fill. The header and level, 330 wide and centred at 430, run from 265
    /// to 595, clear of the icon well, which ends at 235.
    /// </summary>
    private static IdleCardUi Card(Component column)
    {
        var card = column.Panel("Card").Sized(UiTheme.CardWidth, CardHeight);
        var well = card.Well("IconWell").Sized(190f).At(Anchor.Left, 140f, 0f);
        var icon = well.Icon(null, 150f);
        var header = card.Label("Header", TextStyle.Heading)
            .Aligned(new Vector2(0f, 0.5f))
            .Sized(330f, 84f)
            .At(Anchor.Left, 430f, 45f)
            .Universal();
        var level = card.Label("Level", TextStyle.Normal with { Color = UiTheme.Muted })
            .Aligned(new Vector2(0f, 0.5f))
            .Sized(330f, 64f)
            .At(Anchor.Left, 430f, -40f)
            .Universal();

        var buy = card.BlankButton("Buy", Tone.Money).Sized(270f, 160f).At(Anchor.Right, -170f, 0f);
        var price = buy.Top().Row("Price", 8f);
        var coin = price.Icon(Icons.Coin, 64f);
        var video = price.Icon(Icons.Video, 64f);
        var priceText = price.Label("Amount", TextStyle.Heading, "0").Hugging().Universal();
        // Made after the price row so that it lies over it and covers the whole button. It hides
        // the price beneath, so it carries an amount of its own.
        var dim = buy.Picture("Locked", Plates.Button(Tone.Locked)).Stretched();
        dim.Icon(Icons.Lock, 80f).At(Anchor.Left, 56f, 6f);
        dim.Label("Amount", TextStyle.Heading, "0").Sized(150f, 80f).At(30f, 6f).Universal();
        // Has the same place and width as the buy button, because the two take turns there.
        var max = card.Tile("Max", Tone.Go).Sized(270f, 150f).At(Anchor.Right, -170f, 0f);
        max.Caption("idle.max", TextStyle.Title).Stretched(0f, UiTheme.LipHeight, 0f, 0f);

        var effect = buy.Node("Effect").With(new EffectSpawner());
        // Both amounts go into _priceTexts, so the locked plate shows the same price as the open
        // button. GetInChildren finds the plate's amount by type, so another text of that type
        // placed before it would be taken instead. The locked switcher has one empty side, since
        // only the plate comes and goes.
        var element = card.With(
            new IdleCardUi
            {
                _iconSwitcher = icon,
                _headerText = header,
                _levelInfoText = level,
                _priceTexts = [priceText, dim.GetInChildren<Game.Ui.Texts.TextUniversal>()!],
                _button = buy,
                _coinPriceSwitcher = Switches.Between([coin], [video]),
                _lockedSwitcher = Switches.Between([], [dim]),
                _maxSwitcher = Switches.Between([max], [buy]),
                _upgradeEffect = effect,
            }
        );
        return element;
    }
}
