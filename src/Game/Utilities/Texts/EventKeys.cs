namespace Quorvane.Game.Utilities.Texts;

/// <summary>Keys of named game events that content may raise and listen to.</summary>
public static class EventKeys
{
    public const string CommonGameDown = "Common/Game/Down";
    public const string CommonGameUp = "Common/Game/Up";
    public const string GameDraggingEnd = "GameDraggingEnd";
    public const string GameDraggingStart = "GameDraggingStart";
}
