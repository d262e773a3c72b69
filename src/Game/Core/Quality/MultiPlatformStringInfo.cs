using Quorvane.Game.Utilities.Platforms;

namespace Quorvane.Game.Core.Quality;

/// <summary>A text with a value for each platform.</summary>
public sealed class MultiPlatformStringInfo(string android, string ios) : MultiPlatformInfo<string>(android, ios);
