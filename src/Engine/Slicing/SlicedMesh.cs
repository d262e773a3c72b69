using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Slicing;

/// <summary>What became of one renderer in a cut.</summary>
public sealed record SlicedMesh(
    Renderer? NegativeRenderer,
    IReadOnlyList<CutEdge> NegativeEdges,
    Renderer? PositiveRenderer,
    IReadOnlyList<CutEdge> PositiveEdges
);
