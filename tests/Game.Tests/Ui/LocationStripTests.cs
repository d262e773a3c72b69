/*
 * Checks how the strip of level tiles adapts when a location has more levels than its normal
 * limit. A game is started with one location, a controller is wired to a strip, a background and
 * its fitter, and the result is read after Create and Show with no frame in between. The scale is
 * read from the tiles and the padding from the fitter.
 */
using Quorvane.Content.Settings;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Ui.Fitting;
using Quorvane.Game.Ui.LocationStrip;

namespace Quorvane.Game.Tests.Ui;

public sealed class LocationStripTests
{
    private const float Padding = 10f;

    /// <summary>
    /// The limit is 5, so 7 levels are two too many: the scale is 1 - 2 × 0.1 = 0.8 and the padding
    /// 10 + 2 × 20 = 50. At or under the limit, both keep their plain values.
    /// </summary>
    [Theory]
    [InlineData(7, 0.8f, Padding + 40f)]
    [InlineData(5, 1f, Padding)]
    [InlineData(3, 1f, Padding)]
    public void A_location_with_more_levels_than_fit_squeezes_its_strip_and_widens_the_background(
        int levels,
        float scale,
        float padding
    )
    {
        using var host = GameFixture.Start(() =>
            [Locations(levels), AnalyticsSetup.Config, AnalyticsSetup.AppAccount, AnalyticsSetup.AttributionAccount]
        );
        CommonLevelsManager.Instance.DummyCall();
        var strip = Rect("Strip");
        var background = Rect("Background");
        var fitter = background.Object.Add(new CustomContentSizeFitter { HorizontalPadding = Padding });
        var controller = strip.Object.Add(
            new CommonLocationProgressUiController
            {
                _progressUiElementTemplate = SceneObject.Draft<RectTransform>("Tile").Add<Tile>(),
                _progressElementsRoot = strip,
                _background = background,
                _backgroundContentSizeFitter = fitter,
                _maxNormalELementsCount = 5,
                _downScalePerElement = 0.1f,
                _fitterAddPerElement = 20f,
            }
        );

        controller.Create();
        controller.Show();

        var tiles = strip.Children.ToArray();
        // Only active tiles are counted, but the scale check below covers all children of the
        // strip.
        Assert.Equal(levels, tiles.Count(tile => tile.Object.IsActiveSelf));
        Assert.All(tiles, tile => Assert.Equal(scale, tile.LocalScale.X, 0.0001f));
        Assert.Equal(padding, fitter.HorizontalPadding, 0.0001f);
    }

    /// <summary>
    /// The cast holds because the draft is made with a RectTransform. Unlike the tile template,
    /// this object also enters the scene.
    /// </summary>
    private static RectTransform Rect(string name) =>
        (RectTransform)SceneObject.Draft<RectTransform>(name).EnterScene().Transform;

    /// <summary>
    /// Builds a single location whose levels are numbered from 1; each level's name also serves as
    /// the path of its asset link.
    /// </summary>
    private static CommonLocationsSettings Locations(int levels) =>
        new()
        {
            _locationInfos =
            [
                new CommonLocationInfo
                {
                    LevelInfos =
                    [
                        .. Enumerable
                            .Range(1, levels)
                            .Select(number => new CommonLevelInfo
                            {
                                Name = $"Level {number}",
                                LevelTemplateAsset = ResourceAssetLink.To($"Level {number}"),
                            }),
                    ],
                },
            ],
        };

    /// <summary>
    /// Adds nothing of its own, so the tiles show the behaviour of the base class alone.
    /// </summary>
    private sealed class Tile : CommonLocationProgressUiElementBase;
}
