namespace Quorvane.Engine.Ui.Pointers;

/// <summary>The one live record of a finger or of the mouse. Keep it to follow the pointer; points are on the virtual screen.</summary>
public sealed class PointerEvent(int id)
{
    public int Id { get; } = id;

    public Vector2 Position { get; set; }

    /// <summary>How far it has moved since the last notice.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; up and right are positive.</summary>
    public Vector2 ScrollDelta { get; set; }

    public bool IsHeld { get; set; }

    public bool IsDragging { get; internal set; }

    internal SceneObject? PressTarget { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    internal SceneObject? DragTarget { get; set; }
}
