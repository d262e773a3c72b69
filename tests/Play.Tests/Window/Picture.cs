namespace Quorvane.Play.Tests.Window;

/// <summary>A frame of the window, read from the portable pixmap that the game writes.</summary>
internal sealed class Picture(int width, int height, byte[] pixels, int start)
{
    private const int VirtualWidth = 1125;
    private const int VirtualHeight = 2000;

    public int Width => width;

    public int Height => height;

    public static Picture? TryRead(byte[] file)
    {
        // "P6", width, height and the largest value, each followed by one blank.
        var fields = new List<int>();
        var at = 2;
        if (file.Length < 16 || file[0] != 'P' || file[1] != '6')
            return null;

        while (fields.Count < 3)
        {
            while (at < file.Length && char.IsWhiteSpace((char)file[at]))
                at++;
            var number = 0;
            while (at < file.Length && char.IsDigit((char)file[at]))
                number = number * 10 + file[at++] - '0';
            fields.Add(number);
        }

        var (w, h) = (fields[0], fields[1]);
        at++;
        return file.Length >= at + w * h * 3 ? new Picture(w, h, file, at) : null;
    }

    /// <summary>The pixel under a point of the game's virtual screen, counted from its top left, wherever the letterbox puts it.</summary>
    public (int X, int Y) PixelOf(float x, float y)
    {
        var areaWidth = Math.Min(width, (int)MathF.Round(height * VirtualWidth / (float)VirtualHeight));
        var areaHeight = Math.Min(height, (int)MathF.Round(width * VirtualHeight / (float)VirtualWidth));
        var (left, top) = ((width - areaWidth) / 2, (height - areaHeight) / 2);
        return (left + (int)(x / VirtualWidth * areaWidth), top + (int)(y / VirtualHeight * areaHeight));
    }

    public (byte R, byte G, byte B) At(float x, float y)
    {
        var (px, py) = PixelOf(x, y);
        return Pixel(px, py);
    }

    /// <summary>The pixel counted from the window's top left.</summary>
    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        var index = start + (y * width + x) * 3;
        return (pixels[index], pixels[index + 1], pixels[index + 2]);
    }
}
