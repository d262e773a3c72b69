/*
 * Walks a label's lines character by character, gets each glyph from an atlas and adds it as a
 * quad to the batch that the rest of the UI shares. Layers go in back to front: the dropped
 * outline, the outline, the letters, then the strike line. Each layer takes one of two routes:
 * text that is neither turned nor scaled is snapped to window pixels, and other text is stretched
 * through its matrix.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Desktop.Rendering.Ui;

/// <summary>Turns labels into quads. Text at rest is painted for the very pixels that it lands on.</summary>
internal sealed class TextPainter(QuadBatch batch) : IDisposable
{
    private const float PenPlacesPerPixel = 3f;
    private const float RestTolerance = 0.002f;
    private const float StrikeThickness = 0.1f;

    private readonly GlyphAtlas _atlas = new(batch.Flush);

    public void Draw(Label label, in Matrix3x2 toScreen, in Brush brush, float alpha)
    {
        var fontSize = label.Block.FontSize;
        // UiPainter has already multiplied the label's own alpha into this one, so it replaces
        // that alpha. The outline gets it squared: at 0.5 the letters keep half, an opaque outline
        // a quarter.
        var color = label.Color.WithAlpha(alpha);
        batch.Use(brush with { Texture = _atlas.TextureId });
        if (label.OutlineWidth > 0f)
        {
            // The outline fades faster, or it would darken the letters that it shows through.
            var outline = label.OutlineColor.WithAlpha(label.OutlineColor.A * alpha * alpha);
            if (label.OutlineDrop > 0f)
                DrawLayer(
                    label,
                    Matrix3x2.CreateTranslation(0f, -label.OutlineDrop * fontSize) * toScreen,
                    label.OutlineWidth,
                    outline
                );
            DrawLayer(label, toScreen, label.OutlineWidth, outline);
        }

        DrawLayer(label, toScreen, 0f, color);
        if (!label.IsStruckThrough)
            return;

        batch.Use(brush);
        for (var line = 0; line < label.Block.Lines.Length; line++)
        {
            // Centres the line on half the capitals' height: with capitals of 0.7 it runs from 0.3
            // to 0.4 of the font size above the pen.
            var start =
                label.PenAt(line) + Vector2.UnitY * (label.Font.CapitalHeight - StrikeThickness) * fontSize / 2f;
            batch.Add(
                new Rect(start, new Vector2(label.Block.Lines[line].Width, StrikeThickness * fontSize)),
                toScreen,
                default,
                color
            );
        }
    }

    public void Dispose() => _atlas.Dispose();

    /// <summary>
    /// Compares only turn and scale with the identity; the translation may be anything, since
    /// DrawOnPixels rounds it.
    /// </summary>
    private static bool IsAtRest(in Matrix3x2 m) =>
        new Vector4(m.M11 - 1f, m.M12, m.M21, m.M22 - 1f).Length() < RestTolerance;

    private void DrawLayer(Label label, in Matrix3x2 toScreen, float outlineWidth, Color color)
    {
        var block = label.Block;
        var sharpSize = block.FontSize * batch.Box.Scale * Magnification.Of(toScreen);
        // Above the atlas's largest font, glyphs are painted at that limit and stretched by
        // FontSize / size, so the label no longer counts as at rest.
        var size = MathF.Min(sharpSize, GlyphAtlas.LargestFont);
        var request = new GlyphRequest(label.Font, default, size, outlineWidth * size, 0f);
        var isAtRest = size == sharpSize && IsAtRest(toScreen);
        for (var line = 0; line < block.Lines.Length; line++)
        {
            var pen = label.PenAt(line);
            foreach (var character in label.Text.AsSpan(block.Lines[line].Start, block.Lines[line].Length))
            {
                if (isAtRest)
                    DrawOnPixels(request with { Character = character }, Vector2.Transform(pen, toScreen), color);
                else if (_atlas.Get(request with { Character = character }) is { } glyph)
                    batch.Add(
                        glyph.Box,
                        Matrix3x2.CreateScale(block.FontSize / size) * Matrix3x2.CreateTranslation(pen) * toScreen,
                        glyph.Region,
                        color
                    );
                // Moves on even when the atlas gives no glyph, so that the gap stays.
                pen.X += label.Font.Advance(character) * block.FontSize;
            }
        }
    }

    private void DrawOnPixels(in GlyphRequest request, Vector2 pen, Color color)
    {
        var exact = pen * batch.Box.PixelsPerUnit;
        var pixel = new Vector2(MathF.Floor(exact.X), MathF.Round(exact.Y));
        // Keeps the fraction lost to the floor, cut down to thirds, so that few variants of a
        // glyph are painted: an exact X of 10.7 gives pixel 10 and shift 2/3.
        var shift = MathF.Floor((exact.X - pixel.X) * PenPlacesPerPixel) / PenPlacesPerPixel;
        if (_atlas.Get(request with { Shift = shift }) is { } glyph)
            batch.Add(
                glyph.Box,
                Matrix3x2.CreateTranslation(pixel) * Matrix3x2.CreateScale(Vector2.One / batch.Box.PixelsPerUnit),
                glyph.Region,
                color
            );
    }
}
