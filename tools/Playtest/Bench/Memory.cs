namespace Quorvane.Playtest.Bench;

/// <summary>What the operating system counts against this process, native memory included.</summary>
internal static class Memory
{
    /// <summary>Bytes resident now.</summary>
    public static long Resident => Read("VmRSS:");

    /// <summary>The most bytes that have been resident at once.</summary>
    public static long Peak => Read("VmHWM:");

    /// <summary>Lets go of every managed object that nothing holds, and gives the bytes still resident.</summary>
    public static long ResidentAfterCollecting()
    {
        for (var pass = 0; pass < 3; pass++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        return Resident;
    }

    private static long Read(string field)
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
        return long.Parse(line[field.Length..].Trim().Split(' ')[0]) * 1024;
    }
}
