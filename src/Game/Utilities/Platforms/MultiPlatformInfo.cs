namespace Quorvane.Game.Utilities.Platforms;

/// <summary>One setting with a value for each phone platform.</summary>
public class MultiPlatformInfo<T>(T android, T ios)
{
    /// <summary>The value this build uses, which is the Android one.</summary>
    public T Value => AndroidValue;

    public T AndroidValue { get; } = android;

    public T IosValue { get; } = ios;
}
