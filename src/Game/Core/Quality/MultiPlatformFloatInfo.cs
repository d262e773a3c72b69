using Quorvane.Game.Utilities.Platforms;

namespace Quorvane.Game.Core.Quality;

/// <summary>A number with a value for each platform.</summary>
public sealed class MultiPlatformFloatInfo(float android, float ios) : MultiPlatformInfo<float>(android, ios);
