namespace Quorvane.Game.ResourcesFramework.SuccessMarkers;

/// <summary>The kinds of finish that a level can have.</summary>
public static class FinishTypes
{
    public const string Default = "Default";
}
