using System.Globalization;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// Compares the frame in which each kind of event first happened with the median of the later frames in which it
/// happened again, and names the worst frames of a run with what happened in them.
/// </summary>
internal static class FirstTimes
{
    /// <summary>The runtime's, not the game's: told in the worst frames, never compared.</summary>
    public const string Collection = "collection";

    public const string FullCollection = "full collection";

    /// <summary>Begins the event that tells how long the runtime's collections stopped the program in the frame.</summary>
    public const string CollectionPause = "collections paused it ";

    /// <summary>The start of what a frame's own thread waited for in file steps: a save written in the frame.</summary>
    public const string DiskInFrame = "disk ";

    /// <summary>The start of a worker's file step that ended during the frame.</summary>
    public const string WorkerDisk = "worker's ";

    /// <summary>The start of the name of an asset that was built in the frame.</summary>
    public const string Built = "built ";

    /// <summary>What a run must hold besides each weapon's first shot; a missing one is told.</summary>
    private static readonly string[] Expected =
    [
        "tap",
        "kill",
        "ragdoll",
        "cut",
        "explosion",
        "stream",
        "lending",
        "boss",
    ];

    public static void Print(IReadOnlyList<FrameSample> frames)
    {
        var byEvent = new Dictionary<string, List<FrameSample>>();
        foreach (var frame in frames)
        {
            foreach (var name in frame.Events.Distinct())
            {
                if (name is Collection or FullCollection || !IsCompared(name))
                    continue;
                if (!byEvent.TryGetValue(name, out var list))
                    byEvent[name] = list = [];
                list.Add(frame);
            }
        }

        var (worst, worstName) = (double.NaN, "none");
        foreach (var (name, list) in byEvent.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            var later = Figures.Median([.. list.Skip(1).Select(frame => frame.FrameMs)]);
            var ratio = list[0].FrameMs / later;
            var key = Key(name);
            Figures.Print($"first_time_{key}_ms", list[0].FrameMs);
            Figures.Print($"first_time_{key}_compiling_ms", list[0].CompilingMs);
            Figures.Print($"first_time_{key}_later_ms", later);
            Figures.Print($"first_time_{key}_ratio", ratio);
            if (double.IsNaN(ratio))
                Console.Error.WriteLine($"The run had no second {name}, so its first cannot be compared.");
            else if (!(ratio <= worst))
                (worst, worstName) = (ratio, name);
        }
        foreach (var name in Expected.Where(name => !byEvent.ContainsKey(name)))
            Console.Error.WriteLine($"The run had no {name}.");

        Figures.Print("first_time_ratio", worst);
        Console.WriteLine($"first_time_ratio_event {Key(worstName)}");
    }

    /// <summary>The worst frames, each with its level, its time in that level, its two costs and its events.</summary>
    /// <param name="order">What "worst" goes by: the whole frame unless given.</param>
    public static void PrintWorst(
        IReadOnlyList<FrameSample> frames,
        int count,
        string prefix = "",
        Func<FrameSample, double>? order = null
    )
    {
        var worst = frames.OrderByDescending(order ?? (frame => frame.FrameMs)).Take(count).ToList();
        for (var place = 0; place < worst.Count; place++)
        {
            var frame = worst[place];
            var seconds =
                frames.Where(other => other.Level == frame.Level).ToList().IndexOf(frame) * HeadlessHost.FrameTime;
            var events = frame.Events.Count == 0 ? "nothing reported" : Describe(frame.Events);
            Figures.Print($"{prefix}worst_frame_{place + 1}_ms", frame.FrameMs);
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{prefix}worst_frame_{place + 1}_what level {frame.Level} at {seconds:0.00} s (frame {frame.Frame}), step {frame.StepMs:0.0} ms (compiling {frame.CompilingMs:0.0}), draw {frame.DrawMs:0.0} ms, disk on the frame's thread {frame.DiskMs:0.0} ms, a worker's disk step ending {frame.WorkerDiskMs:0.0} ms into it: {events}"
                )
            );
        }
    }

    /// <summary>Builds and saves are told in the worst frames, but are not first times of play.</summary>
    private static bool IsCompared(string name) =>
        !name.StartsWith(Built, StringComparison.Ordinal)
        && !name.StartsWith("save ", StringComparison.Ordinal)
        && !name.StartsWith(DiskInFrame, StringComparison.Ordinal)
        && !name.StartsWith(WorkerDisk, StringComparison.Ordinal)
        && !name.StartsWith(CollectionPause, StringComparison.Ordinal);

    /// <summary>The events, with the assets built in the frame counted after the first few.</summary>
    private static string Describe(IReadOnlyList<string> events)
    {
        const int NamedBuilds = 4;
        var builds = events.Where(name => name.StartsWith(Built, StringComparison.Ordinal)).ToList();
        IEnumerable<string> told = [.. events.Except(builds).Distinct(), .. builds.Take(NamedBuilds)];
        if (builds.Count > NamedBuilds)
            told = told.Append($"{builds.Count - NamedBuilds} more built");
        return string.Join(", ", told);
    }

    private static string Key(string name) => name.Replace(' ', '_').ToLowerInvariant();
}
