using System.Diagnostics.CodeAnalysis;
using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Slicing;

/// <summary>How a cut ended. The positive half lies on the side that the plane's normal points to.</summary>
public sealed class SliceResult
{
    [MemberNotNullWhen(
        true,
        nameof(NegativeObject),
        nameof(PositiveObject),
        nameof(NegativeBody),
        nameof(PositiveBody)
    )]
    public bool Sliced =>
        NegativeObject is not null
        && PositiveObject is not null
        && NegativeBody is not null
        && PositiveBody is not null;

    public SceneObject? NegativeObject { get; internal init; }

    public SceneObject? PositiveObject { get; internal init; }

    /// <summary>The heaviest body of its half.</summary>
    public Body? NegativeBody { get; internal init; }

    /// <inheritdoc cref="NegativeBody"/>
    public Body? PositiveBody { get; internal init; }

    /// <summary>The one with the longest cut first; so are the edges of each.</summary>
    public IReadOnlyList<SlicedMesh> MeshItems { get; internal init; } = [];

    /// <summary>Both new objects, or none.</summary>
    public SceneObject[] Halves => Sliced ? [NegativeObject, PositiveObject] : [];
}
