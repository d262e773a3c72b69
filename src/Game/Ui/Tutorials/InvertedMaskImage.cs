using Quorvane.Engine.Ui;

namespace Quorvane.Game.Ui.Tutorials;

/// <summary>An image that is drawn outside the mask above it, and lets pointers through a hole.</summary>
public sealed class InvertedMaskImage : Image
{
    [Authored]
    internal RectTransform? _maskTransform;

    public override bool InvertsMask => true;

    public override bool IsHitAt(Vector2 screenPoint) =>
        base.IsHitAt(screenPoint) && _maskTransform?.ContainsScreenPoint(screenPoint) != true;
}
