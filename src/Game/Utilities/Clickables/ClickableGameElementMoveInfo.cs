namespace Quorvane.Game.Utilities.Clickables;

/// <summary>Sends a draggable element to a point.</summary>
/// <param name="Position">Where to, in the world.</param>
/// <param name="Acceleration">The share of the remaining way that it covers in a second.</param>
/// <param name="ShouldTrackClick">Whether it can be pressed on the way.</param>
/// <param name="Accuracy">How near counts as there, on each axis.</param>
public sealed record ClickableGameElementMoveInfo(
    Vector3 Position,
    float Acceleration,
    bool ShouldTrackClick,
    float Accuracy = 0.01f
);
