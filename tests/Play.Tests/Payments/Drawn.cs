using System.Globalization;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Drawing;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Play.Tests.Payments;

/// <summary>
/// What the player sees of a part of the screen: the texts and pictures that the canvases draw now, in drawing order.
/// Whatever is switched off, faded out or covered by an inactive parent is not read.
/// </summary>
internal static class Drawn
{
    public static List<string> Texts(Component root)
    {
        var texts = new List<string>();
        foreach (var item in Items(root))
        {
            if (item is Label { Text: not "" } label)
                texts.Add(label.Text);
        }
        return texts;
    }

    public static List<Sprite> Sprites(Component root)
    {
        var sprites = new List<Sprite>();
        foreach (var item in Items(root))
        {
            if (item is Image { Sprite: { } sprite })
                sprites.Add(sprite);
        }
        return sprites;
    }

    /// <summary>The one text drawn under the root that holds a number, as that number.</summary>
    public static int Number(Component root)
    {
        var numbers = Texts(root).Where(HasNumber).ToList();
        Assert.True(numbers.Count == 1, $"{root.Name} shows {numbers.Count} numbers: {string.Join(", ", numbers)}");
        return Number(numbers[0]);
    }

    /// <summary>The whole number in a text such as "+ 60", "x5", "×3", "CLAIM x5" or "40%".</summary>
    public static int Number(string text)
    {
        var digits = new string([.. text.Where(char.IsAsciiDigit)]);
        Assert.True(digits.Length > 0, $"\"{text}\" holds no number");
        return int.Parse(digits, CultureInfo.InvariantCulture);
    }

    public static bool HasNumber(string text) => text.Any(char.IsAsciiDigit);

    /// <summary>The graphics under the root that reach the screen: on a live canvas, active, and not faded out.</summary>
    private static List<Component> Items(Component root)
    {
        var items = new List<Component>();
        foreach (var item in Runtime.Get<CanvasWalker>().Walk())
        {
            if (
                item.Content is Graphic graphic
                && graphic.Transform.IsUnder(root.Transform)
                && item.Style.Alpha * graphic.Color.A > 0.01f
            )
                items.Add(graphic);
        }
        return items;
    }
}
