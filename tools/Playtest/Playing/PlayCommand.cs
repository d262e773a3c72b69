/*
 * Turns the options into a headless game, a test player and, when a picture folder is given, a
 * window with a photographer and perhaps a film that watch each frame played. Run then plays the
 * levels in order in that one game, printing each outcome as it comes. The exit code is 0 only if
 * each level ended as expected without errors, which means a loss when idle and a win otherwise.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvane.Content;
using Quorvane.Content.Levels;
using Quorvane.Content.Weapons;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Playtest.Playing;

/// <summary>Lets the test player play a run of levels on fresh saves, and prints a line for each.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<(int First, int Last)> _levels = new("--levels")
    {
        Description = "The levels to play, counted from 1 (default: the whole campaign)",
        HelpName = "A-B",
        CustomParser = ParseLevels,
        DefaultValueFactory = _ => (1, Campaign.Levels.Count()),
    };
    private readonly Option<string> _weapon = new("--weapon") { Description = "The weapon to wear", HelpName = "NAME" };
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Seeds the game and the aim",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<bool> _idle = new("--idle") { Description = "Never aim at anything, and expect to lose" };
    private readonly Option<bool> _beginner = new("--beginner") { Description = "Play slowly and aim poorly" };
    private readonly Option<DirectoryInfo> _shots = new("--shots")
    {
        Description = "Save pictures here",
        HelpName = "DIR",
    };
    private readonly Option<int> _frames = new("--frames")
    {
        Description =
            "With --shots, also save this many consecutive frames of the first shot, fall, get-up, cut and jump",
        HelpName = "N",
    };

    public PlayCommand()
        : base("play", "Play levels by pointer, as a person would")
    {
        _weapon.AcceptOnlyFromAmong([.. Wearable.Select(weapon => weapon.Name)]);
        foreach (var option in new Option[] { _levels, _weapon, _seed, _idle, _beginner, _shots, _frames })
            Add(option);
        SetAction(Run);
    }

    private static IEnumerable<WeaponDesign> Wearable => Arsenal.Guns.Append(Sword.Design);

    private static (int, int) ParseLevels(ArgumentResult argument)
    {
        // "3" splits into one part, which is both first and last, and "1-12" into two. "0-3",
        // "5-2" and "1-2-3" all fall through to the error.
        var ends = argument.Tokens[0].Value.Split('-');
        if (
            ends.Length <= 2
            && int.TryParse(ends[0], out var first)
            && int.TryParse(ends[^1], out var last)
            && first >= 1
            && last >= first
        )
            return (first, last);

        argument.AddError("--levels takes a level or a range, such as 3 or 1-12.");
        return default;
    }

    private int Run(ParseResult parsed)
    {
        var (first, last) = parsed.GetValue(_levels);
        // Null only when --weapon was left out, as the parser turns down names that are not in
        // Wearable.
        var weapon = Wearable.FirstOrDefault(design => design.Name == parsed.GetValue(_weapon));
        var folder = parsed.GetValue(_shots);
        folder?.Create();
        // Without a folder there is no window, and then neither photographer nor film.
        using var window = folder is null ? null : new GameWindow();
        var photographer = window is null ? null : new Photographer(window, folder!);

        using var host = new HeadlessHost(GameContent.Create(new LaunchOptions()), parsed.GetValue(_seed));
        var skill = parsed.GetValue(_beginner) ? Skill.Beginner : Skill.Practised;
        var player = new TestPlayer(host, parsed.GetValue(_seed), skill) { IsIdle = parsed.GetValue(_idle) };
        player.FramePlayed += () => photographer?.Watch();
        // Left out, --frames reads as 0 and no film is made.
        if (window is not null && parsed.GetValue(_frames) is > 0 and var frames)
        {
            var film = new Film(window, folder!, frames);
            player.FramePlayed += film.Watch;
        }

        var isAsExpected = true;
        // Null before the first level, which counts as not won, so the first pass places the game
        // at its level. After a loss, as expected when idle, the next level is placed in the same
        // way.
        Outcome? outcome = null;
        for (var number = first; number <= last; number++)
        {
            // Only a win leads on to the next level.
            if (outcome?.Ending != Ending.Win)
                host.PlaceAt(number, weapon);
            // Reaches the level ahead of PlayLevel, so that the picture is taken before it is
            // played.
            if (photographer is not null && player.ReachLevel() is { } level)
                photographer.Take(level, "0-menu");

            outcome = player.PlayLevel();
            Report(outcome);
            // One bad level settles the exit code, but the rest are still played. Stuck is never
            // the expected ending.
            isAsExpected &= outcome.Errors.Count == 0 && outcome.Ending == (player.IsIdle ? Ending.Loss : Ending.Win);
        }
        return isAsExpected ? 0 : 1;
    }

    private static void Report(Outcome outcome)
    {
        Console.WriteLine(outcome);
        // An error that repeats is printed once here, while the outcome's own line counts each
        // occurrence.
        foreach (var error in outcome.Errors.Distinct())
            Console.Error.WriteLine(error);
    }
}
