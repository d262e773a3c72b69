using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Utilities.Rendering;

/// <summary>Orders a flat renderer among others, and lifts it a little so that they do not flicker through each other.</summary>
public sealed class SortingOrder : Component
{
    private const float LiftPerOrder = 0.001f;

    [Authored]
    internal int sortingRender;

    [Authored]
    internal Renderer? mesh;

    [Authored]
    internal bool shouldChangeTransform = true;

    protected override void OnCreated()
    {
        mesh?.SortingOrder = sortingRender;
        if (shouldChangeTransform)
            Transform.LocalPosition += Vectors.Up * (sortingRender * LiftPerOrder);
    }
}
