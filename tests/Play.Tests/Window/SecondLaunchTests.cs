using System.Diagnostics;

namespace Quorvane.Play.Tests.Window;

/// <summary>The gallery opens a window of its own, which must not lie over another test's.</summary>
[Collection(WindowCollection.Name)]
public sealed class SecondLaunchTests
{
    private static readonly TimeSpan GalleryLimit = TimeSpan.FromMinutes(3);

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
            };
            var (exitCode, _, errors) = ChildProcess.Run(launch, GalleryLimit, "The gallery");
            Assert.True(exitCode == 0, errors);
            return File.ReadAllBytes(Path.Combine(folder, $"{exhibit}.png"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
