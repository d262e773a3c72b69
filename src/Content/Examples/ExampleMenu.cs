using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Features.Examples;

namespace Quorvane.Content.Examples;

/// <summary>The example menu: a tile per feature, and the plain controls that feed them.</summary>
public static class ExampleMenu
{
    private static readonly Vector2 TileSize = new(480f, 240f);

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
            var grid = room.Grid("Tiles", 2, TileSize).At(0f, -16f);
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

            var rate = menu.IconButton("Rate", Icons.Heart, Tone.Danger, 130f)
                .At(Anchor.TopLeft, UiTheme.Margin + 65f, -UiTheme.Margin - 80f)
                .PopsIn();
            menu.With(new RateExampleControllerUi { rateButton = rate });

            var badge = menu.rewardsButton.Badge();
            var status = controls.Label("GiftStatus", TextStyle.Small with { Color = UiTheme.Muted }).Universal();
            menu.With(
                new ExampleMenuControls
                {
                    _menu = menu,
                    _winBattleButton = win,
                    _findKeyButton = key,
                    _dailyRewardBadge = menu.rewardsButton.Switch([badge]),
                    _dailyRewardStatus = status,
                }
            );
        });

    private static Button Tile(Component grid, string key, Tone tone, Sprite icon)
    {
        var button = grid.BlankButton(key, tone).Sized(TileSize.X, TileSize.Y);
        var top = button.Top();
        top.Icon(icon, 130f).At(0f, 40f);
        top.Caption(key, TextStyle.Heading with { Size = 54f }).Sized(TileSize.X - 40f, 76f).At(0f, -68f);
        return button;
    }
}
