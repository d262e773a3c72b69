using System.Diagnostics;

namespace Quorvane.Play.Tests.Window;

public sealed class SecondLaunchTests
{
    [WindowFact]
    public void A_heap_of_twenty_ragdolls_comes_to_rest_alike_in_two_processes()
    {
        var first = Picture("figure-heap");
        var second = Picture("figure-heap");

        Assert.True(first.AsSpan().SequenceEqual(second), "The heaps differ between the two launches.");
    }

    /// <summary>Has a new process take the gallery's picture of the exhibit, through the real renderer.</summary>
    private static byte[] Picture(string exhibit)
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-heap-").FullName;
        try
        {
            var launch = new ProcessStartInfo("dotnet")
            {
                ArgumentList =
                {
                    Path.Combine(AppContext.BaseDirectory, "Quorvane.Playtest.dll"),
                    "gallery",
                    folder,
                    "--only",
                    exhibit,
                },
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            using var gallery = Process.Start(launch)!;
            var errors = gallery.StandardError.ReadToEndAsync();
            gallery.StandardOutput.ReadToEnd();
            gallery.WaitForExit();
            Assert.True(gallery.ExitCode == 0, errors.Result);
            return File.ReadAllBytes(Path.Combine(folder, $"{exhibit}.png"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
