/*
 * Lays out the building blocks of the user interface on three sheets: icons, pieces and masks.
 * Sheet drafts a canvas, gives it a ground, has one of the Show methods fill it and only then puts
 * it into the scene. The pieces are made with the same kit calls that screens use, so a change to
 * the kit shows here.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Modelling;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>The pieces that screens are made of.</summary>
internal sealed class KitExhibits : IExhibitTopic
{
    public IEnumerable<Exhibit> Exhibits =>
        [Sheet("kit-icons", ShowIcons), Sheet("kit-pieces", ShowPieces), Sheet("kit-masks", ShowMasks)];

    private static Exhibit Sheet(string name, Action<Component> fill) =>
        new(
            name,
            _ =>
            {
                var canvas = SceneObject.Draft<RectTransform>(name).Add<Canvas>();
                canvas.Ground();
                fill(canvas);
                // The canvas enters the scene last, when its content is complete, so its parts
                // come in together.
                canvas.Object.EnterScene();
            }
        );

    private static void ShowIcons(Component sheet)
    {
        var grid = sheet.Grid("Icons", 6, new Vector2(150f));
        // Reflection picks up the public properties of both classes, so a new icon appears without
        // a change here. Each must be static and hold a Sprite: the null target and the cast would
        // throw on anything else.
        foreach (var property in typeof(Icons).GetProperties().Concat(typeof(Ornaments).GetProperties()))
            grid.Icon((Sprite)property.GetValue(null)!);
    }

    private static void ShowPieces(Component sheet)
    {
        var card = sheet.Card();
        card.Label("Title", TextStyle.Title, "LEVEL 12 CLEAR!");
        card.Label("Normal", TextStyle.Normal with { Color = Tone.Money.Light }, "+1,250 coins").IsStruckThrough = true;
        card.Label("Body", TextStyle.Body, "Running text wraps at the edge of its card, and shrinks when it must.")
            .Lines(2);
        // Eight tones in two columns make four rows, and each tile is labelled with the tone's own
        // name.
        var tones = card.Grid("Tones", 2, new Vector2(390f, 150f));
        foreach (
            var tone in new[]
            {
                Tone.Go,
                Tone.Money,
                Tone.Video,
                Tone.Danger,
                Tone.Premium,
                Tone.Plain,
                Tone.Locked,
                Tone.Paper,
            }
        )
            tones.Tile(tone.Name, tone).Label("Name", TextStyle.Heading, tone.Name).Stretched(20f, 14f, 20f, 0f);
        card.Bar("Bar", Tone.Go, 800f).Fill.FillAmount = 0.6f;
        var well = card.Well("Well").Sized(360f, 100f);
        well.Icon(Icons.Coin, 120f).At(Anchor.Left, 30f);
        well.Label("Count", TextStyle.Small, "Small 123").Stretched();
        well.Badge();
    }

    private static void ShowMasks(Component sheet)
    {
        var grid = sheet.Grid("Masks", 3, new Vector2(300f));
        // The range skips the first enum value and shows the others, each at 0.7 so that the
        // direction of the fill can be seen.
        foreach (var fill in Enum.GetValues<ImageFill>()[1..])
        {
            var image = grid.Icon(Icons.Coin);
            (image.Fill, image.FillAmount) = (fill, 0.7f);
        }

        Mask(grid.Icon(Icons.Star));
        // Mask returns the shape it was given, so the fill direction can be set afterwards; the
        // amount of 0.7 is already in place.
        Mask(grid.Picture("Sliced", Plates.Flat(100))).Fill = ImageFill.Upward;
        Mask(grid.Icon(Ornaments.Ring)).Fill = ImageFill.Clockwise;

        var hole = grid.Node("Inverted").Icon(Ornaments.Disc, 220f);
        hole.With(new ShapeMask());
        // The shaded node is 300 wide and its masking disc 220. As AroundMask inverts the test,
        // the shade appears outside the disc, where an ordinary child would be cut away.
        hole.Node("Around").Sized(300f).With(new AroundMask { Color = UiTheme.Shade });
        grid.Well("Clip").With(new RectMask()).Label("Long", TextStyle.Display, "Clipped").Turned(30f);

        var ring = Shapes.Torus(110f, 36f).Painted(0xFF4B4B).Turned(50, 30, 0);
        var cell = grid.Tile("Model", Tone.Paper);
        cell.Object.AddModel("Ring", ring, StandardMaterials.Plastic);
        cell.Label("In front", TextStyle.Heading, "In front");
        // Pictures the same ring that stands in the cell beside it. The function finds it by name
        // when the picture asks for it, so the name must match the one given to AddModel.
        grid.Icon(new Sprite(new ModelPicture(256, 256, () => cell.Transform.Find("Ring")!.Object)));
    }

    /// <summary>
    /// Cuts a colour wash to the outline and filled part of the shape, which shows whether the mask
    /// follows both.
    /// </summary>
    private static Image Mask(Image shape)
    {
        shape.FillAmount = 0.7f;
        shape.With(new ShapeMask());
        shape.Picture("Wash", Plates.Wash(Tone.Money.Light, Tone.Danger.Face)).Stretched(-50f);
        return shape;
    }

    private sealed class AroundMask : Image
    {
        public override bool InvertsMask => true;
    }
}
