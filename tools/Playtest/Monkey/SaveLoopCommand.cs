using System.CommandLine;
using Quorvane.Engine.Storage;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// Writes saves through the engine's store without end, and prints a line once each is written, so that a test can
/// kill the process at any moment and hold the files to what they had been told.
/// </summary>
internal sealed class SaveLoopCommand : Command
{
    /// <summary>The files that it writes in turn; each holds a count and some text that grows and shrinks with it.</summary>
    public static readonly string[] Files = ["First.sav", "Second.sav", "Third.sav"];

    public const string CountKey = "count";
    public const string TextKey = "text";

    private readonly Argument<DirectoryInfo> _folder = new("folder") { Description = "The data folder" };

    public SaveLoopCommand()
        : base("save-loop", "Write saves until killed")
    {
        Hidden = true;
        Add(_folder);
        SetAction(parsed => Run(parsed.GetValue(_folder)!));
    }

    /// <summary>The text that goes with a count, so that a file cut short or mixed up shows.</summary>
    public static string TextFor(int count) => new((char)('a' + count % 26), count % 997 * 7);

    private static void Run(DirectoryInfo folder)
    {
        using var host = new HeadlessHost(dataFolder: folder.FullName);
        var store = FileStore.Current;
        var count = Files.Select(file => Read(store, file)).Max();
        while (true)
        {
            count++;
            var file = Files[count % Files.Length];
            store.Commit(
                new FileSettings(file),
                [
                    new(CountKey, StoredValue.Of(typeof(int), count)),
                    new(TextKey, StoredValue.Of(typeof(string), TextFor(count))),
                ]
            );
            Console.Out.WriteLine($"{file} {count}");
            Console.Out.Flush();
        }
    }

    private static int Read(FileStore store, string file) => store.Open(new FileSettings(file))?.Read(CountKey, 0) ?? 0;
}
