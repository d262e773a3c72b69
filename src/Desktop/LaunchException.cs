namespace Quorvane.Desktop;

/// <summary>The program cannot run here. The message is one line, meant for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
