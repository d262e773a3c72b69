/*
 * Collects the clips of all sound units, keeps those whose names match the filter regardless of
 * case, and hands the samples of each to WaveFile. The exit code is 1 when nothing matches and 0
 * once the files are written.
 */
using System.CommandLine;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Audio;
using Quorvane.Engine.Hosting;

namespace Quorvane.Playtest.Sounds;

/// <summary>Writes every take of every sound as a WAV file, to be listened to or measured.</summary>
internal sealed class SoundsCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the sounds go" };

    private readonly Option<string> _only = new("--only")
    {
        Description = "Only the sounds whose names contain this",
        HelpName = "TEXT",
    };

    public SoundsCommand()
        : base("sounds", "Write a WAV of every take of every sound")
    {
        Add(_folder);
        Add(_only);
        // GetValue gives null when --only is absent, and Contains would throw on that.
        SetAction(parsed => Run(parsed.GetRequiredValue(_folder), parsed.GetValue(_only) ?? ""));
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        using var host = new HeadlessHost();
        var clips = SoundLibrary
            .All.SelectMany(unit => unit.Clips)
            .Where(clip => clip.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (clips.Count == 0)
        {
            Console.Error.WriteLine($"No sound has \"{only}\" in its name.");
            return 1;
        }

        // Comes after the check for matches, so a filter that finds nothing leaves no new folder;
        // an existing folder is kept.
        folder.Create();
        foreach (var clip in clips)
        {
            // Clips that share a name share a path, and the later one replaces the earlier.
            var path = Path.Combine(folder.FullName, $"{clip.Name}.wav");
            WaveFile.Write(path, clip.Samples);
            Console.WriteLine(path);
        }

        return 0;
    }
}
