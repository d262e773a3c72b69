namespace Quorvane.Content.Modelling;

/// <summary>One corner of a <see cref="Shape"/>'s triangles.</summary>
public readonly record struct ShapeVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);
