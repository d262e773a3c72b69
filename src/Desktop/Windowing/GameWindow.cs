using System.Globalization;
using Quorvane.Desktop.Rendering;
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;
using Raylib_cs;

namespace Quorvane.Desktop.Windowing;

/// <summary>
/// The process's one window. It draws whichever run is current on its thread, so it can show a headless game too.
/// </summary>
/// <example><c>using var window = new GameWindow(); host.Step(30); window.SavePicture("frame.png");</c></example>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quorvane";
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    private const int IconSize = 64;

    /// <summary>Pixels of the monitor's height that are left for a title bar and a task bar.</summary>
    private const int DesktopMargin = 64;

    private readonly FrameRenderer _renderer;

    /// <summary>Opens the window. With no display or no OpenGL 3.3 it says so and ends the process.</summary>
    /// <exception cref="LaunchException">The graphics driver rejects a shader.</exception>
    public GameWindow()
    {
        CodeWarmer.Start(typeof(GameWindow).Assembly);
        RaylibLog.Listen();
        // Without AlwaysRun, Raylib blocks while the window is minimised, and a signal to end would go unheard.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, Title);
        DisplayErrors.Listen();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(DefaultWidth / 3, DefaultHeight / 3);
        _renderer = new FrameRenderer();
    }

    public Letterbox Letterbox => Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>
    /// Whether the display has refused the window's requests, as it does once another program has destroyed the
    /// window. Nothing more may then be drawn or asked of it.
    /// </summary>
    public bool IsGone => DisplayErrors.HasRefused;

    /// <summary>Why the window is gone, once it is; see <see cref="IsGone"/>.</summary>
    public string? Refusal => DisplayErrors.Refusal;

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>Gives the window its icon, and shrinks it if the monitor is too low for it.</summary>
    public void SettleOnDesktop()
    {
        var icon = new SvgTexture(IconSize, IconSize, () => EmbeddedText.Read("Icon.svg"));
        fixed (byte* pixels = icon.Paint(IconSize, IconSize))
            Raylib.SetWindowIcon(ImageOf(pixels, IconSize, IconSize, PixelFormat.UncompressedR8G8B8A8));

        var room = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()) - DesktopMargin;
        if (room is > 0 and < DefaultHeight)
            Raylib.SetWindowSize((int)(room * VirtualScreen.Aspect), room);
    }

    /// <summary>Draws the current run as it stands. Nothing shows until <see cref="Present"/>.</summary>
    public void Draw() => _renderer.Draw(Letterbox);

    /// <summary>Shows what was drawn, and takes in what has happened to the window since.</summary>
    public void Present() => Raylib.EndDrawing();

    /// <summary>Takes in what has happened to the window, without showing a frame.</summary>
    public void Poll() => Raylib.PollInputEvents();

    /// <summary>Makes <see cref="Present"/> wait so as to keep to this rate; 0 waits for nothing.</summary>
    public void LimitFrameRate(int framesASecond) => Raylib.SetTargetFPS(framesASecond);

    /// <summary>Draws the current run and gives the window's pixels: red, green, blue and alpha, top row first.</summary>
    public byte[] TakePicture()
    {
        Draw();
        var pixels = Gl.Read(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Present();
        return pixels;
    }

    /// <summary>
    /// Writes what was drawn and is not yet shown as a portable pixmap, which takes no time to encode. The file appears
    /// whole or not at all, so that a reader who waits for it never sees half a picture. A comment in its header,
    /// <c># frame N</c>, numbers the frame as the log does, and another, <c># time S</c>, gives the game time at it in
    /// seconds, so that the reader can tell how far the game has run.
    /// </summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void WriteDrawnFrame(string path, int frame, float time)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var pixels = Gl.Read(width, height);
        var seconds = time.ToString("R", CultureInfo.InvariantCulture);
        var header = System.Text.Encoding.ASCII.GetBytes(
            $"P6\n# frame {frame}\n# time {seconds}\n{width} {height}\n255\n"
        );
        var file = new byte[header.Length + width * height * 3];
        header.CopyTo(file, 0);
        for (int from = 0, to = header.Length; from < pixels.Length; from += PixelTexture.BytesPerPixel, to += 3)
            pixels.AsSpan(from, 3).CopyTo(file.AsSpan(to));

        var partial = path + ".partial";
        File.WriteAllBytes(partial, file);
        File.Move(partial, path, overwrite: true);
    }

    /// <summary>Draws the current run into a PNG file.</summary>
    public void SavePicture(string path)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var pixels = TakePicture();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;

        fixed (byte* start = pixels)
        {
            if (!Raylib.ExportImage(ImageOf(start, width, height, PixelFormat.UncompressedR8G8B8A8), path))
                throw new IOException($"The picture {path} cannot be written.");
        }
    }

    public void Dispose()
    {
        // A window that is gone has nothing left to free but what the process's end frees, and Raylib would only
        // draw more refusals from the display.
        if (IsGone)
            return;
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static Image ImageOf(byte* pixels, int width, int height, PixelFormat format) =>
        new()
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };
}
