using System.CommandLine;
using Quorvane.Playtest.Gallery;

var commands = new RootCommand("Plays, pictures and measures Quorvane without a player.");
commands.Add(new GalleryCommand());
return commands.Parse(args).Invoke();
