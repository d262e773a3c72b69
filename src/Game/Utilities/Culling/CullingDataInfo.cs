namespace Quorvane.Game.Utilities.Culling;

/// <summary>One object of a culling group. Only a dynamic one is followed as it moves.</summary>
public sealed record CullingDataInfo(Transform Transform, CullingEntity Entity, bool IsDynamic, float Radius);
