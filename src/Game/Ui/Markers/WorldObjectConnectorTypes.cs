namespace Quorvane.Game.Ui.Markers;

/// <summary>The keys under which a level offers its marker registries.</summary>
public static class WorldObjectConnectorTypes
{
    public const string Default = "Default";
}
