using System.CommandLine;
using System.Diagnostics;

namespace Quorvane.Playtest.Bench;

/// <summary>Runs the bare Raylib loop, in a process of its own when the benchmark asks for it.</summary>
internal sealed class BareLoopCommand : Command
{
    private const int Frames = 300;

    private readonly Option<long> _triangles = new("--triangles") { DefaultValueFactory = _ => 100_000 };

    public BareLoopCommand()
        : base("bare-loop", "Draw lit spheres with Raylib alone")
    {
        Hidden = true;
        Add(_triangles);
        SetAction(parsed => BareLoop.Run(parsed.GetValue(_triangles), Frames));
    }

    /// <summary>Starts this program again on the bare loop, and gives what it printed.</summary>
    public static string[] RunApart(long triangles)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(BareLoopCommand).Assembly.Location);
        foreach (var argument in new[] { "bench", "bare-loop", "--triangles", $"{triangles}" })
            start.ArgumentList.Add(argument);

        using var loop = Process.Start(start)!;
        var output = loop.StandardOutput.ReadToEnd();
        loop.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
