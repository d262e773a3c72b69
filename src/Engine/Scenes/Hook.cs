namespace Quorvane.Engine.Scenes;

/// <summary>The calls the engine makes on a component.</summary>
internal enum Hook
{
    Created,
    Enabled,
    FirstFrame,
    PhysicsStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
    Pause,
    Resume,
    FocusGained,
    FocusLost,
    Quit,
}
