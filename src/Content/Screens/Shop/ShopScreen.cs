using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Screens.Play;
using Quorvane.Content.Settings;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.States;
using Quorvane.Game.Levels.Screens.WeaponChoice;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Scrolling;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Content.Screens.Shop;

/// <summary>
/// The weapon shop. Its upper part is open onto the stage, where the worn weapon turns on a stand; below, a sheet with a
/// tab for guns and one for swords, pages of cards that are dragged or wheeled, and the random unlocks.
/// </summary>
public static class ShopScreen
{
    public const int GunsSection = 0;
    public const int SwordsSection = 1;

    /// <summary>From the bottom of the screen to the top of the sheet.</summary>
    public const float SheetHeight = 1190f;

    /// <summary>How far the sheet reaches below the screen, so that only its upper corners are rounded.</summary>
    private const float Sink = 80f;

    private const float TabWidth = 330f;
    private const float TabHeight = 130f;
    private const float BottomRowY = Sink + UiTheme.BannerHeight + 30f + UiTheme.ButtonHeight / 2f;
    private const float PagesY = BottomRowY + UiTheme.ButtonHeight / 2f + 10f + ShopCards.PageHeight / 2f;

    public static Template Screen =>
        Frames.Screen<WeaponShopScreen>(shop =>
        {
            var top = shop.Group("Top");
            shop._closeButton = CloseButton(top);
            shop._currentSectionHeader = top.Label("Header", TextStyle.Heading, "GUNS")
                .Sized(380f, 110f)
                .At(Anchor.Top, 0f, Hud.TopRow)
                .Universal();
            GetMoney(top);

            var sheet = shop.Group("Below")
                .SlidesIn(0f, -SheetHeight)
                .Panel("Sheet", Tone.Panel)
                .Sized(VirtualScreen.Width + 60f, SheetHeight + Sink)
                .At(Anchor.Bottom, 0f, (SheetHeight - Sink) / 2f)
                .Catching();
            // Not a row: a shown tab is moved last, to be drawn over the others, and must keep its place.
            var tabs = sheet.Node("Tabs").Sized(2f * TabWidth + UiTheme.Gap, TabHeight).At(Anchor.Top, 0f, -10f);
            shop._sections =
            [
                Section<WeaponSkinShopSection, WeaponSkinShopButton>(
                    sheet,
                    Tab(tabs, "Guns", "shop.guns", Icons.Weapon, -1f),
                    WeaponSetup.Guns
                ),
                Section<SwordSkinShopSection, SwordSkinShopButton>(
                    sheet,
                    Tab(tabs, "Swords", "shop.swords", Icons.Sword, 1f),
                    WeaponSetup.Swords
                ),
            ];
        });

    private static Button CloseButton(RectTransform top)
    {
        var close = top.IconButton("Close", Icons.ArrowLeft, Tone.Danger, sound: UiSounds.Back)
            .At(Anchor.TopLeft, UiTheme.Margin + UiTheme.IconButtonSize / 2f, Hud.TopRow)
            .PopsIn();
        close.With(new ChangeGameStateButton { _button = close, _switchState = GameState.Menu });
        return close;
    }

    private static void GetMoney(RectTransform top)
    {
        var button = top.BlankButton("GetMoney", Tone.Video)
            .Sized(290f, 150f)
            .At(Anchor.TopRight, -UiTheme.Margin - 145f, Hud.TopRow - 150f)
            .GreyWhenLocked()
            .PopsIn(0.1f);
        var row = button.Top().Row("Content", 6f);
        row.Icon(Icons.Video, 70f);
        var text = row.Label("Text", TextStyle.Small, "Get money\n150").Sized(180f, 100f).Lines(2);
        button.With(
            new ButtonGetAdMoney
            {
                button = button,
                _adReward = ShopSetup.AdMoney,
                _adMoneyText = text.Universal(),
                _switchable = Interactable(button),
            }
        );
    }

    private static TSection Section<TSection, TButton>(
        Image sheet,
        SelectShopSectionButton tab,
        SkinsResourcesConfig skins
    )
        where TSection : HorizontalShopSection, new()
        where TButton : ShopButtonBase, new()
    {
        var name = tab.Name;
        var holder = sheet.Group(name);
        var pages = holder.Group("Pages");
        var (scroll, content) = PageScroll(pages);
        var bottom = pages.Row("RandomUnlocks", UiTheme.Gap).At(Anchor.Bottom, 0f, BottomRowY);
        var key = name.ToLowerInvariant();
        var section = holder.With(
            new TSection
            {
                _sectionKey = key,
                _shopSubsections = Pages(EnglishTitle($"shop.{name.ToLowerInvariant()}"), skins.AvailableSkins),
                _shopButtonTemplate = ShopCards.Card<TButton>().Require<TButton>(),
                _shopSubsectionTemplate = ShopCards.Page.Require<ShopSubsectionBase>(),
                _rootSectionObject = pages.Object,
                _subsectionsRoot = content.Transform,
                _finishUnlockImpact = ImpactFeedback.Medium,
                _finishUnlockSound = UiSounds.Unlock,
                _selectSectionButton = tab,
                _bottomButtonsRoot = bottom.Object,
                _disableButtonsAtSkinsUnlocked = true,
                _scrollContentController = scroll,
                _unlockRandomButtons =
                [
                    RandomUnlock(bottom, "Coins", Tone.Money, Icons.Dice, ShopSetup.RandomForCoins(key), isCoins: true),
                    RandomUnlock(
                        bottom,
                        "Video",
                        Tone.Video,
                        Icons.Video,
                        ShopSetup.RandomForVideo(key),
                        isCoins: false
                    ),
                ],
                _searchRandomButtonInfo = new SearchRandomButtonInfo(
                    SearchesCount: 12,
                    TimeBetweenSwitch: 0.07f,
                    IncreaseTimeDelta: 0.02f
                ),
                _findRandomImpact = ImpactFeedback.Light,
                _findRandomSound = UiSounds.WheelTick,
            }
        );
        return section;
    }

    private static string EnglishTitle(string key) => Texts.EnglishTexts.Get(key);

    /// <summary>Six cards a page, every page under the section's title.</summary>
    private static List<ShopSubsectionBaseInfo> Pages(string title, List<RewardSO> skins) =>
        [
            .. skins
                .Chunk(ShopCards.PerPage)
                .Select(page => new ShopSubsectionBaseInfo { SubsectionName = title, SubsectionSkins = page }),
        ];

    /// <summary>Pages side by side behind a window; a notch of the wheel turns one page.</summary>
    private static (ScrollContentController Scroll, RectTransform Content) PageScroll(RectTransform pages)
    {
        var window = pages
            .Node("Window")
            .Sized(ShopCards.PageWidth, ShopCards.PageHeight)
            .At(Anchor.Bottom, 0f, PagesY);
        window.With(new RectMask());
        window.Picture("Grab").Stretched().Tinted(Color.Clear).Catching();
        var content = window.Row("Content", 0f).Pivoted(new Vector2(0f, 0.5f)).At(Anchor.Left);
        var scroll = window.With(
            new CustomScrollRect
            {
                _content = content.Rect(),
                _viewport = window,
                _horizontal = true,
                _vertical = false,
                _scrollSensitivity = ShopCards.PageWidth,
            }
        );
        var controller = window.With(
            new ScrollContentController
            {
                _scroll = scroll,
                _focusSpeed = 3f,
                _maxVelocityForFocus = 1500f,
            }
        );
        PageArrow(pages, controller, scroll, -1, Icons.ArrowLeft);
        PageArrow(pages, controller, scroll, 1, Icons.ArrowRight);
        return (controller, content.Rect());
    }

    /// <summary>For a mouse without a wheel: an arrow at the window's edge that shows while there is a page that way.</summary>
    private static void PageArrow(
        RectTransform pages,
        ScrollContentController controller,
        CustomScrollRect scroll,
        int step,
        Sprite icon
    )
    {
        const float Size = 84f;
        var holder = pages
            .Node(step > 0 ? "Next" : "Previous")
            .Sized(Size)
            .At(Anchor.Bottom, step * (VirtualScreen.Width / 2f - Size / 2f - 4f), PagesY);
        var arrow = holder.IconButton("Arrow", icon, Tone.Plain, Size).Stretched();
        holder.With(
            new ShopPageButton
            {
                button = arrow,
                _pages = controller,
                _scroll = scroll,
                _step = step,
                _arrow = arrow.Object,
            }
        );
    }

    /// <param name="side">-1 for the left tab, 1 for the right.</param>
    private static SelectShopSectionButton Tab(Component tabs, string name, string titleKey, Sprite icon, float side)
    {
        var tab = tabs.BlankButton(name, Tone.Plain)
            .Sized(TabWidth, TabHeight)
            .At(side * (TabWidth + UiTheme.Gap) / 2f, 0f);
        var row = tab.Top().Row("Content", 10f);
        row.Icon(icon, 76f);
        row.Caption(titleKey, TextStyle.Normal).Hugging();
        var look = tab.With(
            new SwitchableUiImageElement
            {
                _image = tab.Face(),
                _type = SwitchableUiImageElement.SwitchType.Sprite,
                _enableSprite = Plates.Button(Tone.Go),
                _disableSprite = Plates.Button(Tone.Plain),
            }
        );
        return tab.With(
            new SelectShopSectionButton
            {
                _selectSectionButton = tab,
                _switchable = look,
                _switchableAttentionMarker = tab.Switch([tab.Badge()]),
            }
        );
    }

    private static UnlockRandomElementButton RandomUnlock(
        Component row,
        string name,
        Tone tone,
        Sprite icon,
        SpendSettingsBase price,
        bool isCoins
    )
    {
        var button = row.BlankButton(name, tone).Sized(490f, UiTheme.ButtonHeight).GreyWhenLocked();
        var content = button.Top().Row("Content", 10f);
        content.Icon(icon, 84f);
        var text = content.Label("Text", TextStyle.Small, "Unlock random").Sized(330f, 120f).Lines(2);
        return button.With(
            new UnlockRandomElementButton
            {
                button = button,
                _unlockRandomText = text.Universal(),
                _switchable = Interactable(button),
                _spendSettings = price,
                // Only what the coins can buy calls the player to the shop.
                _shouldNotify = isCoins,
                _countName = name.ToLowerInvariant(),
                _takesSharedCount = isCoins,
            }
        );
    }

    /// <summary>Off means unpressable, and grey.</summary>
    private static SwitchableUiButtonElement Interactable(Button button) =>
        button.With(
            new SwitchableUiButtonElement
            {
                _button = button,
                _switchType = SwitchableUiButtonElement.SwitchType.Interactable,
            }
        );
}
