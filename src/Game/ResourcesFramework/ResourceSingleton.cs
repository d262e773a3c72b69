using Quorvane.Game.Core.Saving;

namespace Quorvane.Game.ResourcesFramework;

/// <summary>The root of everything that holds what a player owns.</summary>
public abstract class ResourceSingleton<THandler> : DataSaverSingleton<THandler>
    where THandler : ResourceSingleton<THandler>, new();
