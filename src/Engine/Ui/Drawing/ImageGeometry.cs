namespace Quorvane.Engine.Ui.Drawing;

/// <summary>Cuts an image into the quads that draw it.</summary>
public static class ImageGeometry
{
    public const int MostCorners = 9 * 4;

    /// <summary>Writes four corners a quad and gives the part of the buffer that it used.</summary>
    public static Span<ImageCorner> Build(Image image, Span<ImageCorner> buffer)
    {
        var area = image.Area;
        if (area.Width <= 0f || area.Height <= 0f)
            return default;
        return buffer[
            ..(
                image.Fill is ImageFill.Clockwise or ImageFill.Anticlockwise
                    ? Wedges(image, area, buffer)
                    : Cells(image, area, buffer)
            )
        ];
    }

    /// <summary>The stretching middle of a sliced image as shares of its area and of its sprite; all of both if unsliced.</summary>
    public static (Rect OfArea, Rect OfSprite) Middle(Image image)
    {
        if (image.Sprite is not { } sprite || !image.IsSliced)
            return (Inset(default, Vector2.One), Inset(default, Vector2.One));

        var border = sprite.Border / sprite.PixelsPerUnit;
        return (Inset(border * image.FittedBorderScale, image.Area.Size), Inset(border, sprite.Size));

        static Rect Inset(Vector4 by, Vector2 size) =>
            Rect.Between(new Vector2(by.X, by.Y) / size, Vector2.One - new Vector2(by.Z, by.W) / size);
    }

    private static int Cells(Image image, Rect area, Span<ImageCorner> corners)
    {
        var (ofArea, ofSprite) = Middle(image);
        ReadOnlySpan<Vector2> places = [Vector2.Zero, ofArea.Min, ofArea.Max, Vector2.One];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, ofSprite.Min, ofSprite.Max, Vector2.One];
        var filled = image.FilledShare;
        var count = 0;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (cell, cellUv) = (Cell(places, column, row), Cell(uvs, column, row));
            var (min, max) = (Vector2.Max(cell.Min, filled.Min), Vector2.Min(cell.Max, filled.Max));
            if (min.X >= max.X || min.Y >= max.Y)
                continue;

            foreach (var share in (ReadOnlySpan<Vector2>)[min, new(min.X, max.Y), max, new(max.X, min.Y)])
                corners[count++] = new(
                    area.Min + share * area.Size,
                    cellUv.Min + (share - cell.Min) / cell.Size * cellUv.Size
                );
        }
        return count;

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(
                new Vector2(lines[column].X, lines[row].Y),
                new Vector2(lines[column + 1].X, lines[row + 1].Y)
            );
    }

    // One quad a quarter turn: the centre, the middle of an edge, the corner if it is reached, and the end of the sweep.
    private static int Wedges(Image image, Rect area, Span<ImageCorner> corners)
    {
        var direction = image.Fill == ImageFill.Clockwise ? 1f : -1f;
        var count = 0;
        for (var start = 0f; start < image.FillAmount; start += 0.25f)
        {
            var end = MathF.Min(start + 0.25f, image.FillAmount);
            ReadOnlySpan<Vector2> shares = [new(0.5f), Rim(start), Rim(MathF.Min(start + 0.125f, end)), Rim(end)];
            foreach (var share in shares)
                corners[count++] = new(area.Min + share * area.Size, share);
        }
        return count;

        Vector2 Rim(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau * direction);
            return new Vector2(0.5f) + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}

/// <summary>A point in the image's own space and where it lies on the sprite, in 0..1 with y up.</summary>
public readonly record struct ImageCorner(Vector2 Position, Vector2 Uv);
