/*
 * Builds the popup that lists idle upgrades and the template of a single card for it. Popup
 * supplies the titled frame, a close button and a column, and gives the column to an
 * IdleProgressionUiController as the place to spawn into; it lays no card itself. Card draws every
 * state of a card at once, then hands its labels, button and switches to an
 * IdleProgressionUiElement, through which those states are told apart.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Content.Examples;

/// <summary>The popup of the idle progression's cards: away income, tap income and capacity.</summary>
public static class ExampleUpgrades
{
    /// <summary>
    /// The offsets in the card are fixed numbers that rely on this width. Measured to centres, the
    /// texts span 345 ± 165, so 180 to 510, and the button starts at 828 - 145 - 125 = 558, which
    /// leaves 48 between them.
    /// </summary>
    private static readonly Vector2 CardSize = new(828f, 230f);

    public static Template Popup =>
        Frames.Popup<ExampleUpgradesPopup>(
            "upgrades.title",
            (popup, card) =>
            {
                card.CloseButton();
                var column = card.Column("Cards", UiTheme.SmallGap);
                // The spawn root is the column itself, so spawned cards are stacked with its gap.
                column.With(new IdleProgressionUiController { _elementsSpawnRoot = column.Transform });
            }
        );

    /// <summary>
    /// Require takes the element from the finished piece, so the build step has to attach one to
    /// the root.
    /// </summary>
    public static IdleProgressionUiElement Card =>
        Frames
            .Piece(
                "UpgradeCard",
                root =>
                {
                    root.Sized(CardSize.X, CardSize.Y);
                    var tile = root.Tile("Plate", Tone.Plain).Stretched();
                    var icon = tile.Icon(null, 120f).At(Anchor.Left, 90f, 8f);
                    var header = tile.Label("Header", TextStyle.Normal)
                        .Aligned(new Vector2(0f, 0.5f))
                        .Sized(330f, 64f)
                        .At(Anchor.Left, 345f, 52f)
                        .Universal();
                    var level = tile.Label("Level", TextStyle.Small with { Color = UiTheme.Muted })
                        .Aligned(new Vector2(0f, 0.5f))
                        .Sized(330f, 50f)
                        .At(Anchor.Left, 345f, -2f)
                        .Universal();
                    var value = tile.Label("Value", TextStyle.Small with { Color = Tone.Money.Light })
                        .Aligned(new Vector2(0f, 0.5f))
                        .Sized(330f, 50f)
                        .At(Anchor.Left, 345f, -52f)
                        .Universal();

                    // Shares its width, anchor and offset with the max tile, so the two occupy one
                    // spot and the max switch has to choose between them.
                    var buy = tile.BlankButton("Buy", Tone.Money).Sized(250f, 150f).At(Anchor.Right, -145f, 8f);
                    var row = buy.Top().Row("Price", 8f);
                    var coin = row.Icon(Icons.Coin, 60f);
                    var video = row.Icon(Icons.Video, 60f);
                    var price = row.Label("Amount", TextStyle.Heading with { Size = 56f }, "0").Hugging().Universal();
                    // Stretched over the whole button, price row included, hence its own amount
                    // label.
                    var locked = buy.Picture("Locked", Plates.Button(Tone.Locked)).Stretched();
                    var lockedPrice = locked
                        .Label("Amount", TextStyle.Heading with { Size = 56f }, "0")
                        .Stretched(70f, 14f, 12f, 0f)
                        .Universal();
                    locked.Icon(Icons.Lock, 60f).At(Anchor.Left, 44f, 6f);
                    var max = tile.Tile("Max", Tone.Go).Sized(250f, 130f).At(Anchor.Right, -145f, 8f);
                    max.Caption("idle.max", TextStyle.Title).Stretched(0f, UiTheme.LipHeight, 0f, 0f);

                    // White leaves the sprite's own colours as they are, so the disabled look
                    // differs in colour only by its 0.55 alpha.
                    var iconSwitch = icon.With(
                        new SwitchableUiImageElement
                        {
                            _image = icon,
                            _type =
                                SwitchableUiImageElement.SwitchType.Color | SwitchableUiImageElement.SwitchType.Sprite,
                        }
                    );
                    (iconSwitch._enableColor, iconSwitch._disableColor) = (Color.White, Color.White.WithAlpha(0.55f));
                    // Both amount labels go in together, so the locked and the open look can show
                    // the same price. The locked picture is a child of the buy button and goes
                    // with it when the max tile takes its place.
                    root.With(
                        new IdleProgressionUiElement
                        {
                            _button = buy,
                            _headerText = header,
                            _levelInfoText = level,
                            _valueText = value,
                            _priceTexts = [price, lockedPrice],
                            _adSwitcher = tile.Switch([video], [coin]),
                            _lockedSwitcher = tile.Switch([], [locked]),
                            _maxSwitcher = tile.Switch([max], [buy]),
                            _iconSwitcher = iconSwitch,
                        }
                    );
                    icon.Sprite = Icons.Coins;
                }
            )
            .Require<IdleProgressionUiElement>();
}
