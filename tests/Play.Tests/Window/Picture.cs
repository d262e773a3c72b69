using System.Globalization;

namespace Quorvane.Play.Tests.Window;

/// <summary>A frame of the window, read from the portable pixmap that the game writes.</summary>
internal sealed class Picture(int width, int height, byte[] pixels, int start, int frame, double time)
{
    private const int VirtualWidth = 1125;
    private const int VirtualHeight = 2000;
    private const string FrameComment = "# frame ";
    private const string TimeComment = "# time ";

    public int Width => width;

    public int Height => height;

    /// <summary>The number of the frame, as the game's log counts them.</summary>
    public int Frame => frame;

    /// <summary>The game time at the frame, in seconds, which is real time for as long as the game keeps up.</summary>
    public double Time => time;

    public static Picture? TryRead(byte[] file)
    {
        // "P6", the comments that number the frame and give its time, then width, height and the largest value, each followed by one blank.
        var fields = new List<int>();
        var at = 2;
        if (file.Length < 16 || file[0] != 'P' || file[1] != '6')
            return null;

        var (frame, time) = (-1, double.NaN);
        while (fields.Count < 3)
        {
            while (at < file.Length && char.IsWhiteSpace((char)file[at]))
                at++;
            if (at < file.Length && file[at] == '#')
            {
                var end = Array.IndexOf(file, (byte)'\n', at);
                if (end < 0)
                    return null;
                var comment = System.Text.Encoding.ASCII.GetString(file, at, end - at);
                if (comment.StartsWith(FrameComment, StringComparison.Ordinal))
                    frame = int.Parse(comment[FrameComment.Length..], CultureInfo.InvariantCulture);
                else if (comment.StartsWith(TimeComment, StringComparison.Ordinal))
                    time = double.Parse(comment[TimeComment.Length..], CultureInfo.InvariantCulture);
                at = end;
                continue;
            }

            var number = 0;
            while (at < file.Length && char.IsDigit((char)file[at]))
                number = number * 10 + file[at++] - '0';
            fields.Add(number);
        }

        var (w, h) = (fields[0], fields[1]);
        at++;
        return frame >= 0 && !double.IsNaN(time) && file.Length >= at + w * h * 3
            ? new Picture(w, h, file, at, frame, time)
            : null;
    }

    /// <summary>How much of the virtual screen's width one pixel covers.</summary>
    public float PixelSize => VirtualWidth / (float)Area.Width;

    /// <summary>The part of the window that the virtual screen fills, in pixels from its top left.</summary>
    private (int Left, int Top, int Width, int Height) Area
    {
        get
        {
            var areaWidth = Math.Min(width, (int)MathF.Round(height * VirtualWidth / (float)VirtualHeight));
            var areaHeight = Math.Min(height, (int)MathF.Round(width * VirtualHeight / (float)VirtualWidth));
            return ((width - areaWidth) / 2, (height - areaHeight) / 2, areaWidth, areaHeight);
        }
    }

    /// <summary>The pixel under a point of the game's virtual screen, counted from its top left, wherever the letterbox puts it.</summary>
    public (int X, int Y) PixelOf(float x, float y)
    {
        var area = Area;
        return (area.Left + (int)(x / VirtualWidth * area.Width), area.Top + (int)(y / VirtualHeight * area.Height));
    }

    /// <summary>The point of the virtual screen at the middle of a pixel, as the game counts it: from its bottom left.</summary>
    public Vector2 ScreenPointOf((int X, int Y) pixel)
    {
        var area = Area;
        var fromTopLeft =
            new Vector2(pixel.X + 0.5f - area.Left, pixel.Y + 0.5f - area.Top) / new Vector2(area.Width, area.Height);
        return new Vector2(fromTopLeft.X * VirtualWidth, (1f - fromTopLeft.Y) * VirtualHeight);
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
