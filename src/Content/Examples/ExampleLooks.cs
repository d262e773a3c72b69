using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Content.Examples;

/// <summary>What the example screens share: a title plate, a way back and a coloured strip.</summary>
internal static class ExampleLooks
{
    public const float TitleY = 630f;

    /// <summary>A plate across the upper middle with an icon and a heading.</summary>
    public static Image Title(Component screen, string key, Sprite icon)
    {
        var plate = screen.Tile("Title", Tone.Premium).Sized(760f, 170f).At(0f, TitleY).PopsIn();
        var row = plate.Row("Content", UiTheme.SmallGap).At(0f, UiTheme.LipHeight / 2f);
        row.Icon(icon, 110f);
        row.Caption(key, TextStyle.Title).Hugging();
        return plate;
    }

    /// <summary>An arrow at the upper left that leads back to the menu.</summary>
    public static Button Back(Component screen) =>
        screen
            .IconButton("Back", Icons.ArrowLeft, Tone.Plain, 130f, UiSounds.Back)
            .At(Anchor.TopLeft, UiTheme.Margin + 65f, -UiTheme.Margin - 80f)
            .PopsIn();
}
