namespace Quorvane.Game.Core.AssetLinks;

/// <summary>The outcome of a load by address.</summary>
public sealed record AddressableLoadInfo(Asset? Result, bool IsDuplicateTransaction);
