using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Ui;
using Quorvane.Game.Features.ChestRoom;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Content.Examples;

/// <summary>The chest room: nine 3D chests, the keys left to open them, the best prize and the ways out.</summary>
public static class ExampleChestRoom
{
    private static readonly Vector2 CellSize = new(300f, 300f);

    /// <summary>Above the foot of the room: the middle of "No, thanks", and of the bigger button over it.</summary>
    private const float NoThanksY = 80f;
    private const float FootButtonY = 235f;

    /// <summary>
    /// Everything rises above the banner while it shows: the ways out, on the room's foot, by the whole banner, and the
    /// chests by half. The keys and the hint stand where the ways out come once the keys are spent.
    /// </summary>
    public static Template Screen =>
        Frames.Screen<ExampleChestRoomScreen>(screen =>
        {
            screen.Ground();
            var room = screen.ClearOfBanner();
            ExampleLooks.Title(room, "room.title", Icons.Key);

            var best = room.Well("Best").Sized(700f, 150f).At(0f, 450f).PopsIn(0.05f);
            var bestRow = best.Row("Row", UiTheme.Gap);
            bestRow.Caption("room.best", TextStyle.Heading with { Color = Tone.Money.Light }).Hugging();
            screen._bestRewardImage = bestRow.Icon(null, 140f);

            var grid = room.Grid("Chests", 3, CellSize, UiTheme.SmallGap).At(0f, -120f);
            screen._chestRoomElements = [.. Enumerable.Range(0, 9).Select(_ => Element(grid))];

            var keysRoot = room.Row("Keys", 12f).At(0f, -660f);
            screen._keys = keysRoot.With(
                new KeysRow
                {
                    _elementTemplate = KeySlot.Require<SwitchableUiElementBase>(),
                    _createRoot = keysRoot.Transform,
                }
            );
            var hint = room.Caption("room.hint", TextStyle.Normal with { Color = UiTheme.Muted })
                .Sized(1000f, 70f)
                .At(0f, -750f);
            screen._canSpendKeysSwitcher = Switches.Between([keysRoot, hint]);

            var more = room.BlankButton("MoreKeys", Tone.Video)
                .Sized(620f, UiTheme.ButtonHeight)
                .At(Anchor.Bottom, 0f, FootButtonY);
            var moreRow = more.Top().Row("Content", UiTheme.SmallGap);
            moreRow.Icon(Icons.Video, 100f);
            moreRow.Caption("room.moreKeys", TextStyle.Heading).Hugging();
            screen._rewardedKeysButton = more;
            screen._noThanksButton = room.LinkButton("common.noThanks").At(Anchor.Bottom, 0f, NoThanksY);
            screen._hasRewardContinueElementsSwitcher = Switches.Between([more, screen._noThanksButton]);
            screen._continueButton = room.Button("room.continue", Tone.Go).At(Anchor.Bottom, 0f, FootButtonY);
            screen._noRewardContinueElementsSwitcher = Switches.Between([screen._continueButton]);
            foreach (var piece in new Component[] { more, screen._noThanksButton, screen._continueButton })
                piece.Inactive();
        });

    private static Template KeySlot =>
        Frames.Piece(
            "RoomKeySlot",
            slot =>
            {
                var empty = slot.Sized(90f).Icon(Icons.Key, 84f).Tinted(UiTheme.Well);
                slot.Switch([slot.Icon(Icons.Key, 96f)], [empty]);
            }
        );

    private static ChestRoomElement3d Element(Component grid)
    {
        var cell = grid.BlankButton("Cell", tone: null).Sized(CellSize.X, CellSize.Y);
        var well = cell.Top().Well("Well").Stretched(10f);
        var chest = ExampleChests.Build(well.Object, 150f);
        chest.Transform.LocalPosition = new Vector3(0f, -10f, -200f);
        var opened = cell.Top().Node("Opened").Stretched();
        var prize = opened.Icon(null, 150f).Named("Prize").At(0f, 30f);
        var amount = opened.Label("Amount", TextStyle.Heading, "").Sized(280f, 80f).At(0f, -95f).Universal();
        return cell.With(
            new ChestRoomElement3d
            {
                _button = cell,
                _text = amount,
                _images = [prize],
                _openedElementsSwitcher = Switches.Between([opened]),
                // Only coins are counted: a key shows alone, and no earlier opening's number stays beside it.
                _currencyRewardSwitcher = Switches.Between([amount]),
                _animator = chest.Get<Animator>()!,
                _delayToHideAnimator = 0.45f,
                _showDelay = 0.07f,
            }
        );
    }
}
