using System.CommandLine;
using System.Diagnostics;
using System.Threading;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// Keeps a disk busy from a process of its own: writes a large file in blocks and flushes each to the disk, from the
/// start again once the file is large, until it is stopped. It prints a line for every flush.
/// </summary>
internal sealed class DiskWriterCommand : Command
{
    private const int BlockBytes = 4 << 20;
    private const long LargestBytes = 256L << 20;

    private readonly Option<string> _file = new("--file") { Required = true };

    public DiskWriterCommand()
        : base("disk-writer", "Write and flush a large file until stopped")
    {
        Hidden = true;
        Add(_file);
        SetAction(parsed => Run(parsed.GetValue(_file)!));
    }

    /// <summary>Starts this program again as a writer of <paramref name="file"/>, which counts its flushes.</summary>
    public static Writer StartApart(string file)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(DiskWriterCommand).Assembly.Location);
        foreach (var argument in new[] { "bench", "disk-writer", "--file", file })
            start.ArgumentList.Add(argument);
        return new Writer(Process.Start(start)!, file);
    }

    private static void Run(string file)
    {
        var block = new byte[BlockBytes];
        new Random(1).NextBytes(block);
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.Read, 1, FileOptions.None);
        for (var flushes = 1L; ; flushes++)
        {
            if (stream.Length >= LargestBytes)
            {
                stream.SetLength(0);
                stream.Position = 0;
            }
            stream.Write(block);
            stream.Flush(flushToDisk: true);
            Console.WriteLine($"flushed {flushes}");
        }
    }

    /// <summary>The writer's process, stopped and its file removed when disposed.</summary>
    public sealed class Writer : IDisposable
    {
        private readonly Process _process;
        private readonly string _file;
        private readonly Stopwatch _watch = Stopwatch.StartNew();
        private int _flushes;

        public Writer(Process process, string file)
        {
            (_process, _file) = (process, file);
            _process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is not null)
                    Interlocked.Increment(ref _flushes);
            };
            _process.BeginOutputReadLine();
        }

        public int Flushes => Volatile.Read(ref _flushes);

        /// <summary>Megabytes written and flushed a second since it started.</summary>
        public double MegabytesPerSecond => Flushes * (BlockBytes / (double)(1 << 20)) / _watch.Elapsed.TotalSeconds;

        public void Dispose()
        {
            if (!_process.HasExited)
                _process.Kill();
            _process.WaitForExit();
            _process.Dispose();
            File.Delete(_file);
        }
    }
}
