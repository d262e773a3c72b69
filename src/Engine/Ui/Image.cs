using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui.Layout;

namespace Quorvane.Engine.Ui;

/// <summary>A sprite, sliced when it has borders, or a plain rectangle of colour when there is none.</summary>
public class Image : Graphic, ILayoutSource
{
    [field: Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>Fits an unsliced sprite into the rectangle instead of stretching it.</summary>
    [field: Authored]
    public bool KeepsAspect { get; set; }

    /// <summary>How large the borders of a sliced sprite are drawn; they also shrink where they would not fit.</summary>
    [field: Authored]
    public float BorderScale { get; set; } = 1f;

    /// <summary>Which way <see cref="FillAmount"/> reveals it.</summary>
    [field: Authored]
    public ImageFill Fill { get; set; }

    /// <summary>The share that is shown, in 0..1.</summary>
    [field: Authored]
    public float FillAmount
    {
        get;
        set => field = value > 0f ? MathF.Min(value, 1f) : 0f;
    } = 1f;

    public bool IsSliced => Sprite is not null && Sprite.Border != Vector4.Zero;

    /// <summary>What the whole sprite covers, in the space of its rectangle.</summary>
    public Rect Area
    {
        get
        {
            var rect = RectTransform.Rect;
            if (Sprite is not null && IsSliced)
            {
                var overhang = new Vector2(Sprite.Overhang / Sprite.PixelsPerUnit * FittedBorderScale);
                return Rect.Between(rect.Min - overhang, rect.Max + overhang);
            }

            if (!KeepsAspect || Sprite is null)
                return rect;

            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.Centre - size / 2f, size);
        }
    }

    /// <summary>What a straight fill leaves of <see cref="Area"/>, in shares of it.</summary>
    public Rect FilledShare =>
        Fill switch
        {
            ImageFill.Rightward => new Rect(0f, 0f, FillAmount, 1f),
            ImageFill.Leftward => new Rect(1f - FillAmount, 0f, FillAmount, 1f),
            ImageFill.Upward => new Rect(0f, 0f, 1f, FillAmount),
            ImageFill.Downward => new Rect(0f, 1f - FillAmount, 1f, FillAmount),
            _ => new Rect(0f, 0f, 1f, 1f),
        };

    /// <summary>Screen units to one unit of the sprite's borders.</summary>
    public float FittedBorderScale
    {
        get
        {
            var border = Sprite is null
                ? default
                : (Sprite.Border - new Vector4(Sprite.Overhang)) / Sprite.PixelsPerUnit;
            var room = RectTransform.Size / new Vector2(border.X + border.Z, border.Y + border.W);
            return MathF.Max(0f, float.MinNumber(BorderScale, float.MinNumber(room.X, room.Y)));
        }
    }

    public float PreferredSize(LayoutAxis axis) => Sprite is null || IsSliced ? 0f : Sprite.Size.Along(axis);
}

/// <summary>The way an image grows as its fill amount rises. The round fills start at the top.</summary>
public enum ImageFill
{
    None,
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}
