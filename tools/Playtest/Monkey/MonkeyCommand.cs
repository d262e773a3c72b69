/*
 * Turns the parsed options into one MonkeyRun and its verdict into a result for the shell: no harm
 * prints the run's summary and exits with 0, harm goes to standard error and exits with 1.
 */
using System.CommandLine;

namespace Quorvane.Playtest.Monkey;

/// <summary>Lets a monkey at the game, and fails with the seed and the frame at the first sign of harm.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Seeds the game and the monkey",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    /// <summary>
    /// Play checks this limit only between moves, so a run can overshoot it; even 0 fills the purse
    /// and, unless harm came first, ends with a close and a kill.
    /// </summary>
    private readonly Option<double> _minutes = new("--minutes")
    {
        Description = "Minutes of game time to play",
        HelpName = "M",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// This also changes the weights that moves are drawn by, so repeat a seed with the same
    /// switch.
    /// </summary>
    private readonly Option<bool> _examples = new("--examples")
    {
        Description = "Plays the example scene of the reward features instead of the levels",
    };

    public MonkeyCommand()
        : base("monkey", "Press, drag and restart at random, and check that the game comes to no harm")
    {
        Add(_seed);
        Add(_minutes);
        Add(_examples);
        Add(new SaveLoopCommand());
        SetAction(parsed =>
        {
            var seed = parsed.GetValue(_seed);
            var run = new MonkeyRun(seed, parsed.GetValue(_examples));
            var harm = run.Play(parsed.GetValue(_minutes));
            if (harm is null)
            {
                Console.WriteLine($"seed {seed}: no harm in {run.Summary}");
                return 0;
            }
            Console.Error.WriteLine($"seed {seed} frame {harm.Frame}: {harm.What}");
            return 1;
        });
    }
}
