/*
 * Run plays each level in turn while the photographer and the recorder watch every frame, the one
 * saving moments to a temporary subfolder and the other holding clip frames in memory. Afterwards
 * Keep copies the best moment for each picture into the target folder, and the clip is written
 * beside them. The exit code is 0 only if every picture and the clip were made.
 */
using System.CommandLine;
using Quorvane.Content;
using Quorvane.Desktop.Windowing;
using Quorvane.Playtest.Playing;

namespace Quorvane.Playtest.Pictures;

/// <summary>Plays a few levels through the real renderer and keeps the pictures and the clip that the README shows.</summary>
internal sealed class PicturesCommand : Command
{
    /// <summary>
    /// Must be one of Levels, or the recorder never sees its level and the command ends with 1.
    /// </summary>
    private const int ClipLevel = 8;

    /// <summary>The levels played, and for each picture the moments it may be taken from, the best first.</summary>
    private static readonly int[] Levels = [7, 8, 12];

    /// <summary>
    /// The moments are file names without their extension, so they must match what the photographer
    /// saves, and their levels must be among Levels.
    /// </summary>
    private static readonly (string Name, string[] Moments)[] Pictures =
    [
        ("menu", ["level-07-0-menu"]),
        ("fight", ["level-08-1-fight", "level-08-2-fight"]),
        ("kill", ["level-08-1-kill", "level-08-2-kill"]),
        ("canyon", ["level-12-1-fight", "level-12-2-fight"]),
        ("win", ["level-08-9-win", "level-07-9-win"]),
    ];

    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go" };

    public PicturesCommand()
        : base("pictures", "Make the README's pictures and its short clip, through the real renderer")
    {
        Add(_folder);
        SetAction(parsed => Run(parsed.GetRequiredValue(_folder)));
    }

    private static int Run(DirectoryInfo folder)
    {
        var moments = folder.CreateSubdirectory("moments");
        using var window = new GameWindow();
        using var host = new HeadlessHost(GameContent.Create(new LaunchOptions()));
        var photographer = new Photographer(window, moments);
        var recorder = new ClipRecorder(window, ClipLevel);
        var player = new TestPlayer(host);
        // Both must be listening before the first level is played, as they see only the frames
        // that come after.
        player.FramePlayed += photographer.Watch;
        player.FramePlayed += recorder.Watch;

        foreach (var number in Levels)
        {
            host.PlaceAt(number);
            if (player.ReachLevel() is { } level)
                photographer.Take(level, "0-menu");
            Console.WriteLine(player.PlayLevel());
        }

        // Keep runs first and in any case, so the pictures are copied even when there is no clip.
        var isComplete = Keep(moments, folder) & recorder.Frames.Count > 0;
        if (recorder.Frames.Count > 0)
        {
            var clip = Path.Combine(folder.FullName, "clip.png");
            AnimatedPng.Write(clip, recorder.Frames, recorder.Width, recorder.Height, ClipRecorder.FramesPerSecond);
            Console.WriteLine(clip);
        }
        // Only now may the moments go, since Keep copies from them.
        moments.Delete(recursive: true);
        return isComplete ? 0 : 1;
    }

    private static bool Keep(DirectoryInfo moments, DirectoryInfo folder)
    {
        var isComplete = true;
        foreach (var (name, choices) in Pictures)
        {
            // The first choice that exists wins: "win" takes level 8's picture and falls back on
            // level 7's if there is none.
            var source = choices
                .Select(moment => Path.Combine(moments.FullName, moment + ".png"))
                .FirstOrDefault(File.Exists);
            // A missing picture makes the command fail in the end, but the others are still
            // copied.
            if (source is null)
            {
                Console.Error.WriteLine($"No picture was taken for {name}.");
                isComplete = false;
                continue;
            }
            var target = Path.Combine(folder.FullName, name + ".png");
            File.Copy(source, target, overwrite: true);
            Console.WriteLine(target);
        }
        return isComplete;
    }
}
