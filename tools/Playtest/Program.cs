using System.CommandLine;
using Quorvane.Playtest.Gallery;
using Quorvane.Playtest.Playing;

var commands = new RootCommand("Plays, pictures and measures Quorvane without a player.");
commands.Add(new PlayCommand());
commands.Add(new GalleryCommand());
commands.Add(new Quorvane.Playtest.Sounds.SoundsCommand());
return commands.Parse(args).Invoke();
