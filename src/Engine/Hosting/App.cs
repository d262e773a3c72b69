namespace Quorvane.Engine.Hosting;

/// <summary>What the game may ask of the program that hosts it.</summary>
public static class App
{
    public static string DataFolder => Runtime.Current.Settings.DataFolder;

    /// <summary>Frames a second the host aims at; 0 or less leaves it to the host. Default 60.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Get<State>().TargetFrameRate;
        set => Runtime.Get<State>().TargetFrameRate = value;
    }

    /// <summary>Display refreshes to wait for between frames; 0, the default, waits for none.</summary>
    public static int VSyncCount
    {
        get => Runtime.Get<State>().VSyncCount;
        set => Runtime.Get<State>().VSyncCount = value;
    }

    /// <summary>Why the run cannot go on, once <see cref="Fail"/> has been called.</summary>
    public static string? Failure => Runtime.Get<State>().Failure;

    /// <summary>Asks the host to end the program after this frame and tell the player why. The first reason stands.</summary>
    public static void Fail(string reason) => Runtime.Get<State>().Failure ??= reason;

    private sealed class State
    {
        public int TargetFrameRate = 60;
        public int VSyncCount;
        public string? Failure;
    }
}
