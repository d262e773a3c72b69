/*
 * Watch looks at the running level after every frame and, once the fight in the wanted level is
 * under way, keeps every third picture of the window, halved, until the clip is full. The frames
 * stay in memory, as RGBA bytes of Width by Height, for the caller to write out.
 */
using Quorvane.Desktop.Windowing;
using Quorvane.Game.Levels.Framework;

namespace Quorvane.Playtest.Pictures;

/// <summary>Records a short clip of the first fight of a level, at half the window's size.</summary>
internal sealed class ClipRecorder(GameWindow window, int levelNumber)
{
    public const int FramesPerSecond = 20;
    /// <summary>
    /// A whole-number division, so the rate must divide 60 for the clip to keep the game's pace; 20
    /// gives every third frame.
    /// </summary>
    private const int GameFramesPerClipFrame = 60 / FramesPerSecond;
    private const int ClipFrames = 60;
    private const int FramesIntoFight = 10;

    private readonly List<byte[]> _frames = [];
    private int _fightFrames;

    public IReadOnlyList<byte[]> Frames => _frames;

    public int Width => GameWindow.DefaultWidth / 2;

    public int Height => GameWindow.DefaultHeight / 2;

    /// <summary>Call after every frame.</summary>
    public void Watch()
    {
        if (_frames.Count == ClipFrames || Playing.TestPlayer.Level is not { } level)
            return;
        if (level.LevelIndex + 1 != levelNumber || level.CurrentState < CommonLevelState.Started)
            return;
        // A trigger whose collider is off marks the fight as begun.
        if (!level.AttackTriggers.Any(trigger => !trigger.TriggerCollider.Enabled))
            return;

        _fightFrames++;
        // The first picture falls on fight frame 12, the first multiple of 3 above 10, and the
        // sixtieth on frame 189.
        if (_fightFrames > FramesIntoFight && _fightFrames % GameFramesPerClipFrame == 0)
            _frames.Add(Halve(window.TakePicture(), GameWindow.DefaultWidth, GameWindow.DefaultHeight));
    }

    // Each pixel of the clip is the average of four of the window's, which also smooths its edges.
    private static byte[] Halve(byte[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        var half = new byte[halfWidth * halfHeight * 4];
        for (var y = 0; y < halfHeight; y++)
        for (var x = 0; x < halfWidth; x++)
        for (var channel = 0; channel < 4; channel++)
        {
            int At(int dx, int dy) => pixels[((2 * y + dy) * width + 2 * x + dx) * 4 + channel];
            var sum = At(0, 0) + At(1, 0) + At(0, 1) + At(1, 1);
            // Four bytes sum to at most 1020, so the average fits a byte. Alpha is set to opaque
            // whatever the window gave.
            half[(y * halfWidth + x) * 4 + channel] = channel == 3 ? byte.MaxValue : (byte)(sum / 4);
        }
        return half;
    }
}
