using Quorvane.Game.Utilities.Platforms;

namespace Quorvane.Game.Core.Quality;

/// <summary>A whole number with a value for each platform.</summary>
public sealed class MultiPlatformIntInfo(int android, int ios) : MultiPlatformInfo<int>(android, ios);
