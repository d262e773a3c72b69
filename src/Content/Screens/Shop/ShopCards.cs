using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Layout;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Scrolling;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Content.Screens.Shop;

/// <summary>The card of one skin, and the page of six cards that a shop section is paged through.</summary>
public static class ShopCards
{
    public const int Columns = 3;
    public const int Rows = 2;
    public const int PerPage = Columns * Rows;

    /// <summary>A page is as wide as the window on the pages.</summary>
    public const float PageWidth = 1045f;
    public const float PageHeight = CardHeight * Rows + Gap * (Rows - 1) + 40f;

    private const float CardWidth = 300f;
    private const float CardHeight = 340f;
    private const float Gap = 26f;
    private const float PillHeight = 86f;

    /// <summary>A locked skin's picture is dimmed, not blacked out: the player should want it.</summary>
    private static readonly Color LockedPicture = Color.Hex(0x9AA3DD);

    public static Template Card<T>()
        where T : ShopButtonBase, new() => Frames.Piece($"ShopCard_{typeof(T).Name}", FillCard<T>);

    public static Template Page =>
        Frames.Piece(
            "ShopPage",
            root =>
            {
                root.Sized(PageWidth, PageHeight);
                // Of a fixed size, so that a last page with few cards fills from its upper left.
                var grid = root.Node("Cards")
                    .Sized(Columns * CardWidth + (Columns - 1) * Gap, Rows * CardHeight + (Rows - 1) * Gap)
                    .With(
                        new GridLayout
                        {
                            Columns = Columns,
                            CellSize = new Vector2(CardWidth, CardHeight),
                            Spacing = new Vector2(Gap),
                            Alignment = Anchor.TopLeft,
                        }
                    );
                var page = root.With(
                    new ShopSubsectionBase
                    {
                        _gridLayout = grid,
                        _shopElementsRoot = grid.Transform,
                        _rootRectTransform = root,
                    }
                );
                page._shouldDisableGrid = false;
                root.With(new DefaultScrollChild { _rect = root });
            }
        );

    private static void FillCard<T>(RectTransform root)
        where T : ShopButtonBase, new()
    {
        root.Sized(CardWidth, CardHeight);
        var button = root.AsButton(tone: null, UiSounds.Button);
        var lift = button.Top().Node("Lift").Stretched();
        var owned = lift.Panel("Owned", Tone.Paper).Stretched();
        var locked = lift.Panel("Locked", Tone.Panel).Stretched();
        var worn = lift.Picture("Worn", Plates.Frame()).Stretched(-10f).Tinted(Tone.Go.Face);
        var find = lift.Picture("Found", Plates.Frame()).Stretched(-14f).Tinted(Tone.Money.Light);
        var findGroup = find.With(new CanvasGroup { Alpha = 0f });

        var picture = lift.Picture("Skin").Sized(290f).At(0f, 36f);
        picture.KeepsAspect = true;
        var darkening = picture.With(
            new SwitchableUiImageElement
            {
                _image = picture,
                _type = SwitchableUiImageElement.SwitchType.Color | SwitchableUiImageElement.SwitchType.Sprite,
                _enableColor = Color.White,
                _disableColor = LockedPicture,
            }
        );
        var padlock = lift.Icon(Icons.Lock, 70f).At(Anchor.TopRight, -22f, -22f);
        var tick = lift.Icon(Ornaments.Disc, 78f).At(Anchor.TopRight, -16f, -16f).Tinted(Tone.Go.Face);
        tick.Icon(Icons.Tick).Stretched(12f);

        var panel = Panel(lift);
        var states = lift.With(
            new ShopButtonStateSwitcher
            {
                _stateInfos =
                [
                    State(lift, SkinState.Locked, [locked, padlock]),
                    State(lift, SkinState.Unlocked, [owned]),
                    State(lift, SkinState.Used, [owned, worn, tick]),
                ],
            }
        );
        root.With(
            new T
            {
                _rootTransform = lift.Transform,
                _skinImage = picture,
                _stateSwitcher = states,
                _selectButton = button,
                _actionButton = button,
                _infoPanel = panel,
                _findCanvasGroup = findGroup,
                _findAnimationInfo = new TweenInfo
                {
                    Value = 1f,
                    Duration = 0.4f,
                    Curve = Curve.Linear((0f, 1f), (0.3f, 1f), (1f, 0f)),
                },
                _skinImageActivitySwitcher = darkening,
                _selectionOffset = new Vector3(0f, 10f, 0f),
                _selectSound = null,
                _openSound = UiSounds.Unlock,
            }
        );
    }

    private static ShopButtonStateSwitcher.StateInfo State(Component holder, SkinState state, Component[] shown) =>
        new() { State = state, Switcher = holder.Switch(shown) };

    /// <summary>The line at the foot of a card: the name, or a price to press.</summary>
    private static ShopButtonInfoSwitchable Panel(RectTransform card)
    {
        var foot = card.Node("Foot").Sized(CardWidth - 36f, PillHeight).At(Anchor.Bottom, 0f, 30f + PillHeight / 2f);
        var panel = foot.With(new ShopButtonInfoSwitchable { _rectTransform = foot });
        panel._elements =
        [
            NameLine(foot),
            Pill(foot, TextPanelTypes.PriceMainCurrency, Tone.Money, Icons.Coin),
            Pill(foot, TextPanelTypes.PricePremiumCurrency, Tone.Premium, Icons.Gem),
            Pill(foot, TextPanelTypes.PriceAds, Tone.Video, Icons.Video),
            Pill(foot, TextPanelTypes.InstagramFollow, Tone.Premium, Icons.Heart, "shop.follow"),
        ];
        return panel;
    }

    private static ShopButtonInfoSwitchableUiElement NameLine(RectTransform foot)
    {
        var line = foot.Group("Name");
        var text = line.Label("Text", TextStyle.Normal).Stretched();
        return line.With(
            new ShopButtonInfoSwitchableUiElement
            {
                _type = TextPanelTypes.Info,
                _switchable = line.Switch([text]),
                _text = text.Universal(),
            }
        );
    }

    private static ShopButtonInfoSwitchableUiElement Pill(
        RectTransform foot,
        TextPanelTypes type,
        Tone tone,
        Sprite icon,
        string? key = null
    )
    {
        var pill = foot.Tile(type.ToString(), tone).Stretched();
        var row = pill.Row("Content", 8f).At(0f, UiTheme.LipHeight / 2f);
        row.Icon(icon, 60f);
        var text = key is null
            ? row.Label("Text", TextStyle.Normal).Hugging()
            : row.Caption(key, TextStyle.Small).Hugging();
        return pill.With(
            new ShopButtonInfoSwitchableUiElement
            {
                _type = type,
                _switchable = foot.Switch([pill]),
                _text = key is null ? text.Universal() : null,
            }
        );
    }
}
