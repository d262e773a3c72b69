/*
 * Holds one shared instance of each look, created when the class is initialised, so any state kept
 * in a theme would carry over between levels.
 */
namespace Quorvane.Content.Scenery;

/// <summary>The locations' looks.</summary>
public static class Themes
{
    public static Theme Playground { get; } = new Playground();

    public static Theme Harbour { get; } = new Harbour();
    public static Theme Canyon { get; } = new CanyonTheme();
    public static Theme Glacier { get; } = new Glacier();
    public static Theme Jungle { get; } = new Jungle();
    public static Theme NeonCity { get; } = new NeonCity();
}
