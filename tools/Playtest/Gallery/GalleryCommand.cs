/*
 * Picks exhibits by name, shows them one after another and saves their pictures as PNG files. One
 * window serves the whole run, while Exhibit.Show starts a separate game for each exhibit and
 * calls back whenever a picture is due. Errors are printed under the exhibit's name, and a single
 * one turns the exit code from 0 to 1.
 */
using System.CommandLine;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Playtest.Gallery;

/// <summary>Writes a picture of every model, effect and screen, through the real renderer.</summary>
internal sealed class GalleryCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go" };

    private readonly Option<string> _only = new("--only")
    {
        Description = "Only the exhibits whose names contain this",
        HelpName = "TEXT",
    };

    public GalleryCommand()
        : base("gallery", "Write a PNG of every model, effect and screen")
    {
        Add(_folder);
        Add(_only);
        SetAction(parsed => Run(parsed.GetRequiredValue(_folder), parsed.GetValue(_only) ?? ""));
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        var exhibits = Exhibit
            .All()
            .Where(each => each.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (exhibits.Count == 0)
        {
            Console.Error.WriteLine($"No exhibit has \"{only}\" in its name.");
            return 1;
        }

        folder.Create();
        using var window = new GameWindow();
        var isFaultless = true;
        // The &= does not short-circuit, so the exhibits after a faulty one are still pictured.
        foreach (var exhibit in exhibits)
            isFaultless &= TryPicture(exhibit, window, folder);
        return isFaultless ? 0 : 1;
    }

    private static bool TryPicture(Exhibit exhibit, GameWindow window, DirectoryInfo folder)
    {
        // Runs inside Show, while the exhibit's game is alive; an exception from saving is caught
        // there and ends only this exhibit.
        var errors = exhibit.Show(name =>
        {
            var path = Path.Combine(folder.FullName, $"{name}.png");
            window.SavePicture(path);
            Console.WriteLine(path);
        });
        foreach (var error in errors)
            Console.Error.WriteLine($"{exhibit.Name}: {error}");
        return errors.Count == 0;
    }
}
