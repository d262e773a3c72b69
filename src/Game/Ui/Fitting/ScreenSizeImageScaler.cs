namespace Quorvane.Game.Ui.Fitting;

/// <summary>Makes an image as wide or as high as the screen, in its sprite's proportions.</summary>
public sealed class ScreenSizeImageScaler : ImageScaler
{
    protected override Vector2 DefaultSize => ScreenUtils.ScreenSize;
}
