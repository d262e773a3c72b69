/*
 * Builds one template holding everything the local ad network shows: a canvas, a banner and a full
 * card. The canvas is made first because Banner and Card both hang their pieces on it, and each
 * returns the reference that LocalAdNetwork is then given. The widgets are only laid out and wired
 * here; showing, timing and closing are left to the components that receive them.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Content.Screens.Ads;

/// <summary>The local ad network's own card and banner, above all other UI and plainly marked as stand-ins.</summary>
public static class AdStandIn
{
    /// <summary>
    /// Must stay above the developer menu's orders, 900 and 901, and its open choice list at 950.
    /// </summary>
    private const int SortingOrder = 1000;

    public static Template Network =>
        Assets.Template<RectTransform>(
            nameof(LocalAdNetwork),
            root =>
            {
                root.Layer = Layers.IndexOf("UI");
                var canvas = root.Add(new Canvas { SortingOrder = SortingOrder });
                root.Add<PointerSurface>();
                root.Add(new LocalAdNetwork { _banner = Banner(canvas), _card = Card(canvas) });
            }
        );

    private static RectTransform Banner(Component parent)
    {
        var banner = parent.Tile("Banner", Tone.Plain).Sized(UiTheme.CardWidth, UiTheme.BannerHeight).Catching();
        banner.Label("Notice", TextStyle.Small, "Stand-in banner: no real ad is shown").Stretched(UiTheme.SmallGap);
        return banner.Rect();
    }

    private static LocalAdCard Card(Component parent)
    {
        var view = parent.Group("Ad");
        view.Ground();
        var card = view.Card();
        card.Label("Title", TextStyle.Title, "STAND-IN AD");
        card.Icon(Icons.Video, 260);
        card.Label("Notice", TextStyle.Body, "No real ad is shown, and nothing leaves this computer.").Lines(2);

        // Progress, countdown and hint share this column because the switcher below takes it as a
        // single object. The close button hangs on the card instead, so switching the column
        // leaves it alone.
        var video = card.Column("Video");
        var seconds = video.Label("SecondsLeft", TextStyle.Title);
        var (_, fill) = video.Bar("Progress", Tone.Video, UiTheme.ButtonWidth);
        video.Label("Hint", TextStyle.Small, "Watch to the end for your reward");

        var close = card.Tile("Close", Tone.Plain)
            .Sized(UiTheme.ButtonWidth, UiTheme.ButtonHeight)
            .Catching()
            .With(new Button());
        close.Label("Caption", TextStyle.Heading, "CLOSE").Stretched();

        // The component goes on the parent, not on the view it is given, so turning the view off
        // does not turn off the object that has to bring it back.
        return parent.With(
            new LocalAdCard
            {
                _view = view.Object,
                _closeButton = close,
                _videoSwitcher = new ObjectsSwitcher { enabledObjects = [video.Object] },
                _progress = fill,
                _secondsLeft = seconds,
            }
        );
    }
}
