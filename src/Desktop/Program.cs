/*
 * Hands the arguments to GameCommand and returns its result as the exit code.
 */
using Quorvane.Desktop.Launch;

return new GameCommand().Run(args);
