/*
 * Builds the command line from one root command and its subcommands, parses the arguments, and
 * runs the chosen one, whose integer result becomes the exit code of the process.
 */
using System.CommandLine;
using Quorvane.Playtest.Bench;
using Quorvane.Playtest.Gallery;
using Quorvane.Playtest.Monkey;
using Quorvane.Playtest.Pictures;
using Quorvane.Playtest.Playing;
using Quorvane.Playtest.Sounds;

var commands = new RootCommand("Plays, pictures and measures Quorvane without a player.");
commands.Add(new PlayCommand());
commands.Add(new PlayOnCommand());
commands.Add(new KillAfterClaimCommand());
commands.Add(new GalleryCommand());
commands.Add(new PicturesCommand());
commands.Add(new SoundsCommand());
commands.Add(new BenchCommand());
commands.Add(new MonkeyCommand());
return commands.Parse(args).Invoke();
