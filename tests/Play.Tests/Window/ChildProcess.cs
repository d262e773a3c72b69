using System.Diagnostics;

namespace Quorvane.Play.Tests.Window;

/// <summary>Runs another program to its end, and fails the test and kills it when it takes longer than it may.</summary>
internal static class ChildProcess
{
    private static readonly TimeSpan KillingTime = TimeSpan.FromSeconds(10);

    /// <summary>What the program wrote to its output, and the code it ended with.</summary>
    /// <param name="what">Names the program in the failure, as "xdotool" or "the gallery".</param>
    public static (int ExitCode, byte[] Output, string Errors) Run(ProcessStartInfo start, TimeSpan limit, string what)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var output = new MemoryStream();
        var copying = process.StandardOutput.BaseStream.CopyToAsync(output);
        var errors = process.StandardError.ReadToEndAsync();
        // The streams end when the last process that holds them does, which may be a child that outlives the program.
        if (!process.WaitForExit(limit) || !Task.WaitAll([copying, errors], limit))
        {
            End(process);
            throw new Xunit.Sdk.XunitException($"{what} did not end within {limit.TotalSeconds:0} s, and was killed.");
        }

        return (process.ExitCode, output.ToArray(), errors.Result);
    }

    /// <summary>Kills the program and what it started, and waits a little for it to go.</summary>
    public static void End(Process process)
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It has ended already.
        }

        process.WaitForExit(KillingTime);
    }
}
