namespace Quorvane.Game.Startup;

/// <summary>The start-up steps of one purpose, in the order they are started.</summary>
public sealed class GameInitializeSettings : Asset
{
    [Authored]
    public List<GameInitializeEntityBase> InitializeEntities = [];
}
