namespace Quorvane.Desktop;

/// <summary>How the program says that it cannot go on.</summary>
public static class Failure
{
    public const int ExitCode = 1;

    /// <summary>Prints the reason as one line and gives the code to exit with.</summary>
    public static int Report(string reason)
    {
        Console.Error.WriteLine($"Quorvane: {reason.ReplaceLineEndings(" ")}");
        return ExitCode;
    }
}
