/*
 * Builds the example menu as a template: Screen lays out a grid of feature tiles and a card of
 * plain controls, and AdsRow, Tile and TestAdButton make the repeated pieces. The feature buttons
 * are stored in fields of MonetizationUiScreen, while the other controls are handed to small
 * components such as ExampleMenuControls. A component is attached only after the widgets it points
 * to exist, so the order of the statements matters.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising.Ui;
using Quorvane.Game.Features.Examples;

namespace Quorvane.Content.Examples;

/// <summary>
/// The example menu: a tile per feature, the plain controls that feed them, and the ads switch with a test ad of
/// each kind.
/// </summary>
public static class ExampleMenu
{
    /// <summary>
    /// Serves both as the cell size of the grid and as the size of each tile button, so the two
    /// can't drift apart.
    /// </summary>
    private static readonly Vector2 TileSize = new(320f, 250f);
    private static readonly Vector2 TestAdSize = new(250f, 130f);

    public static Template Screen =>
        Frames.Screen<MonetizationUiScreen>(menu =>
        {
            menu.Ground();
            ExampleLooks.Title(menu, "examples.title", Icons.Gift);
            menu.Caption("examples.subtitle", TextStyle.Normal with { Color = UiTheme.Muted })
                .Sized(1000f, 70f)
                .At(0f, 505f)
                .FadesIn();

            // The tiles and the controls rise as the banner comes, the controls by the whole banner and the tiles by half.
            var room = menu.ClearOfBanner();
            var grid = room.Grid("Tiles", 3, TileSize).At(0f, 60f);
            menu.idleButton = Tile(grid, "examples.idle", Tone.Money, Icons.Coins);
            menu.dailyMissionsButton = Tile(grid, "examples.missions", Tone.Go, Icons.Missions);
            menu.chestRoomButton = Tile(grid, "examples.chestRoom", Tone.Premium, Icons.Chest);
            menu.chooseRewardButton = Tile(grid, "examples.wheel", Tone.Video, Icons.Wheel);
            menu.progressButton = Tile(grid, "examples.progress", Tone.Plain, Icons.Star);
            menu.rewardsButton = Tile(grid, "examples.gift", Tone.Danger, Icons.Gift);
            grid.PopsIn(0.05f);

            var controls = room.Card("Controls")
                .Pivoted(Anchor.Bottom)
                .At(Anchor.Bottom, 0f, UiTheme.SmallGap)
                .PopsIn(0.15f);
            controls.Caption("examples.controls", TextStyle.Normal with { Color = UiTheme.Muted });
            var row = controls.Row("Buttons", UiTheme.Gap);
            var win = row.Button("examples.winBattle", Tone.Go).Sized(400f, 150f);
            var key = row.Button("examples.findKey", Tone.Plain).Sized(400f, 150f);

            // It takes the same corner and offset as ExampleLooks.Back, which is free here because
            // this screen has no way back.
            var rate = menu.IconButton("Rate", Icons.Heart, Tone.Danger, 130f)
                .At(Anchor.TopLeft, UiTheme.Margin + 65f, -UiTheme.Margin - 80f)
                .PopsIn();
            menu.With(new RateExampleControllerUi { rateButton = rate });

            // The badge hangs on the rewards tile, so this has to come after the grid has filled
            // menu.rewardsButton.
            var badge = menu.rewardsButton.Badge();
            var status = controls.Label("GiftStatus", TextStyle.Small with { Color = UiTheme.Muted }).Universal();
            var adsOff = AdsRow(menu, controls);
            menu.With(
                new ExampleMenuControls
                {
                    _menu = menu,
                    _winBattleButton = win,
                    _findKeyButton = key,
                    _adsOffToggle = adsOff,
                    _dailyRewardBadge = menu.rewardsButton.Switch([badge]),
                    _dailyRewardStatus = status,
                }
            );
        });

    /// <summary>
    /// The ads switch and a test ad of each kind. Switched off, ads still play videos, so only the interstitial's
    /// button goes with them.
    /// </summary>
    private static Toggle AdsRow(MonetizationUiScreen menu, Component controls)
    {
        var row = controls.Row("Ads", UiTheme.SmallGap);
        var adsOff = row.Row("AdsOff", UiTheme.SmallGap);
        var toggle = adsOff.TickBox(100f);
        adsOff.Caption("examples.adsOff", TextStyle.Small).Hugging();

        var video = TestAdButton(row, "examples.testVideo", Tone.Video);
        video.With(new TestAdRewardedButton { button = video });
        var interstitial = TestAdButton(row, "examples.testInterstitial", Tone.Premium);
        interstitial.With(new TestAdInterstitialButton { button = interstitial });
        // The component sits on the menu and only points to the button, so it stays on an active
        // object when the button is hidden.
        menu.With(new NoAdsUiComponent { _rootObject = interstitial.Object });
        return toggle;
    }

    /// <summary>
    /// The key doubles as the name of the button object and as the text key of its caption.
    /// </summary>
    private static Button TestAdButton(Component row, string key, Tone tone)
    {
        var button = row.BlankButton(key, tone).Sized(TestAdSize.X, TestAdSize.Y);
        button.Top().Caption(key, TextStyle.Small).Lines(2).Stretched(UiTheme.SmallGap, 0f, UiTheme.SmallGap, 0f);
        return button;
    }

    private static Button Tile(Component grid, string key, Tone tone, Sprite icon)
    {
        var button = grid.BlankButton(key, tone).Sized(TileSize.X, TileSize.Y);
        var top = button.Top();
        // Offsets count from the middle of the tile: the icon spans -25 to 105 and the caption
        // -106 to -30, which leaves 5 between them and fits the height of 250. A larger icon or
        // caption needs both offsets worked out again.
        top.Icon(icon, 130f).At(0f, 40f);
        top.Caption(key, TextStyle.Heading with { Size = 54f }).Sized(TileSize.X - 40f, 76f).At(0f, -68f);
        return button;
    }
}
