using Quorvane.Content.Screens.Kit;
using Quorvane.Game.Advertising.Banners;

namespace Quorvane.Content.Screens.Ads;

/// <summary>The game's own ground under the banner, so that the banner never covers play that the player would miss.</summary>
public static class BannerStrip
{
    /// <summary>Lies behind the screens and comes and goes with the banner, in its colour and its place.</summary>
    public static BannerUiBackground Under(Component canvas)
    {
        var holder = canvas.Group("BannerStrip");
        var strip = holder.Picture("Strip", Plates.Flat(0)).Stretched().Tinted(UiTheme.Ink).Catching();
        return holder.With(
            new BannerUiBackground
            {
                _switchable = holder.Switch([strip]),
                _image = strip,
                _rectTransform = holder,
            }
        );
    }
}
