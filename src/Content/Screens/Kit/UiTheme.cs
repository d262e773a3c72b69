namespace Quorvane.Content.Screens.Kit;

/// <summary>The colours, radii, spacings and timings of all screens. Lengths are units of the 1125 × 2000 screen.</summary>
public static class UiTheme
{
    public const int PanelRadius = 56;
    public const int ButtonRadius = 40;
    public const int EdgeWidth = 6;
    public const int LipHeight = 14;

    /// <summary>Kept clear along the edges of the screen.</summary>
    public const float Margin = 40f;

    /// <summary>Between a panel's edge and its content.</summary>
    public const float Padding = 56f;
    public const float Gap = 32f;
    public const float SmallGap = 16f;

    /// <summary>The strip at the bottom of the screen that a banner may cover.</summary>
    public const float BannerHeight = 150f;
    public const float CardWidth = 940f;
    public const float ButtonWidth = 560f;
    public const float ButtonHeight = 170f;
    public const float IconButtonSize = 140f;

    /// <summary>No text shrinks below this: it comes to 14 pixels in a 540 × 960 window.</summary>
    public const float SmallestFont = 30f;

    public const float PressedScale = 0.92f;
    public const float PressSeconds = 0.07f;
    public const float ShowSeconds = 0.3f;
    public const float HideSeconds = 0.15f;

    /// <summary>Outlines, and text on paper.</summary>
    public static Color Ink => Color.Hex(0x1C2150);

    /// <summary>Dims the game behind a popup.</summary>
    public static Color Shade => Color.Hex(0x10143A).WithAlpha(0.74f);

    /// <summary>Sunken areas and the ground of counters.</summary>
    public static Color Well => Ink.WithAlpha(0.55f);

    /// <summary>Text of second rank on a dark ground.</summary>
    public static Color Muted => Color.Hex(0xC9D6F5);
    public static Color SkyTop => Color.Hex(0x4338C9);
    public static Color SkyBottom => Color.Hex(0x45B4FF);
}
