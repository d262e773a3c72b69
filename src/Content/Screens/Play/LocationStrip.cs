/*
 * Builds the strip in the menu that shows the levels of a location. AddTo makes the track and an
 * empty row, and hands them to a controller with templates for a level's tile and for the pictures
 * at both ends. LevelTile carries the looks for each state of progress and the badges for special
 * levels; Look turns a tone, a height and some marks into one such state. LocationPicture is used
 * for the current location and the next alike.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Ui;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Ui.LocationStrip;
using static Quorvane.Game.Ui.LocationStrip.CommonLocationProgressUiElementBase;

namespace Quorvane.Content.Screens.Play;

/// <summary>The levels of this location as a row of tiles, between its picture and that of the next.</summary>
public static class LocationStrip
{
    private const float TileSize = 100f;
    private const float PictureSize = 150f;

    private static Template LocationPicture =>
        Frames.Piece(
            "LocationPicture",
            side =>
            {
                // Three plates lie one on another: the frame of 150, the rim inset by 6 to 138,
                // and the window inset by 14 to 122. The figures for the inner plates, 34 and 26,
                // differ by the same 8 as their insets, so keep them in step.
                var frame = side.Sized(PictureSize).Picture("Frame", Plates.Flat()).Stretched().Tinted(UiTheme.Ink);
                frame.Picture("Rim", Plates.Flat(34)).Stretched(6f);
                var window = frame.Picture("Window", Plates.Flat(26)).Stretched(14f);
                // Masks the picture, which is a child of the window, to the window's rounded
                // shape. A picture hung on the frame would not be cut.
                window.With(new ShapeMask());
                side.With(
                    new CommonLocationImageUiElement
                    {
                        _rect = side,
                        _locationImage = window.Picture("Picture").Stretched(),
                    }
                );
            }
        );

    private static Template LevelTile =>
        Frames.Piece(
            "LevelTile",
            cell =>
            {
                // The tile is a child of the cell, which keeps its 100 in the row while the
                // current level's tile is given a height of 120.
                var tile = cell.Sized(TileSize).Tile("Tile", Tone.Plain).Sized(TileSize);
                var tick = tile.Icon(Icons.Tick, 58f).At(0f, 6f);
                // Pulsing has to come before the controller is made, since Require looks for the
                // icon's Animator below.
                var player = tile.Icon(Icons.Play, 58f).At(0f, 6f).Pulsing(1.18f);
                // Has no sprite of its own; _elementLevelInfos pairs the four kinds of level that
                // have a badge with their sprites. Its object is handed over too, so that the
                // badge can be hidden as a whole.
                var badge = tile.Icon(null, 66f).At(Anchor.Bottom, 0f, -8f);
                cell.With(
                    new CommonLocationProgressUiElement
                    {
                        _mainImage = tile,
                        _mainImageAnimator = player.Require<Animator>(),
                        _levelImage = badge,
                        _levelImageRoot = badge.Object,
                        _elementLevelInfos =
                        [
                            new() { LevelType = LevelTypes.Boss, LevelImageSprite = Icons.Skull },
                            new() { LevelType = LevelTypes.Sword, LevelImageSprite = Icons.Sword },
                            new() { LevelType = LevelTypes.Mystery, LevelImageSprite = Icons.Question },
                            new() { LevelType = LevelTypes.Bonus, LevelImageSprite = Icons.Star },
                        ],
                        _elementProgressInfos =
                        [
                            Look(ProgressType.Completed, Tone.Go, TileSize, tick),
                            Look(ProgressType.Current, Tone.Money, TileSize + 20f, player),
                            Look(ProgressType.Disabled, Tone.Plain, TileSize),
                        ],
                    }
                );
            }
        );

    public static RectTransform AddTo(Component parent)
    {
        var strip = parent.Node("Location");
        // Has a height but no width, as the length of the strip depends on what the controller
        // puts in it. It is added before the row and so lies behind the tiles.
        var track = strip.Picture("Track", Plates.Flat(12)).Sized(0f, 24f).Tinted(UiTheme.Ink);
        strip.With(
            new CommonLocationProgressUiController
            {
                _background = track.Rect(),
                _progressElementsRoot = strip.Row("Levels", UiTheme.SmallGap).Rect(),
                _progressUiElementTemplate = LevelTile.Require<CommonLocationProgressUiElement>(),
                _currentLocationImageTemplate = LocationPicture.Require<CommonLocationImageUiElement>(),
                _nextLocationImageTemplate = LocationPicture.Require<CommonLocationImageUiElement>(),
                _maxNormalELementsCount = 6,
            }
        );
        return strip;
    }

    /// <summary>
    /// Takes the whole height, 100 or 120, and not just what is added to a tile. The marks are what
    /// this state shows, so the tick goes with Completed and the play icon with Current; without
    /// marks, as for Disabled, the list is empty.
    /// </summary>
    private static CommonLocationProgressUiElement.ElementProgressInfo Look(
        ProgressType type,
        Tone tone,
        float height,
        params Component[] marks
    ) =>
        new()
        {
            ProgressType = type,
            Image = Plates.Button(tone),
            AdditionalHeight = height,
            EnabledObjects = [.. marks.Select(mark => mark.Object)],
        };
}
