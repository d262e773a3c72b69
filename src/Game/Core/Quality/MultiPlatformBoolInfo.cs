using Quorvane.Game.Utilities.Platforms;

namespace Quorvane.Game.Core.Quality;

/// <summary>A switch with a value for each platform.</summary>
public sealed class MultiPlatformBoolInfo(bool android, bool ios) : MultiPlatformInfo<bool>(android, ios)
{
    public static MultiPlatformBoolInfo AllInclude => new(true, true);
}
