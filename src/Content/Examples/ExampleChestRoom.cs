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

    public static Template Screen =>
        Frames.Screen<ExampleChestRoomScreen>(room =>
        {
            room.Ground();
            ExampleLooks.Title(room, "room.title", Icons.Key);

            var best = room.Well("Best").Sized(700f, 150f).At(0f, 450f).PopsIn(0.05f);
            var bestRow = best.Row("Row", UiTheme.Gap);
            bestRow.Caption("room.best", TextStyle.Heading with { Color = Tone.Money.Light }).Hugging();
            room._bestRewardImage = bestRow.Icon(null, 140f);

            var grid = room.Grid("Chests", 3, CellSize, UiTheme.SmallGap).At(0f, -120f);
            room._chestRoomElements = [.. Enumerable.Range(0, 9).Select(_ => Element(grid))];

            var keysRoot = room.Row("Keys", 12f).At(0f, -640f);
            room._keys = keysRoot.With(
                new KeysRow
                {
                    _elementTemplate = KeySlot.Require<SwitchableUiElementBase>(),
                    _createRoot = keysRoot.Transform,
                }
            );
            var hint = room.Caption("room.hint", TextStyle.Normal with { Color = UiTheme.Muted })
                .Sized(1000f, 70f)
                .At(0f, -730f);
            room._canSpendKeysSwitcher = Switches.Between([hint]);

            var more = room.BlankButton("MoreKeys", Tone.Video).Sized(620f, UiTheme.ButtonHeight).At(0f, -755f);
            var moreRow = more.Top().Row("Content", UiTheme.SmallGap);
            moreRow.Icon(Icons.Video, 100f);
            moreRow.Caption("room.moreKeys", TextStyle.Heading).Hugging();
            room._rewardedKeysButton = more;
            room._noThanksButton = room.LinkButton("common.noThanks").At(0f, -900f);
            room._hasRewardContinueElementsSwitcher = Switches.Between([more, room._noThanksButton]);
            room._continueButton = room.Button("room.continue", Tone.Go).At(0f, -780f);
            room._noRewardContinueElementsSwitcher = Switches.Between([room._continueButton]);
            foreach (var piece in new Component[] { more, room._noThanksButton, room._continueButton })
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
