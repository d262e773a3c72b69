using Quorvane.Engine.Graphics;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Content.Modelling;

/// <summary>
/// One or more closed solids, white until painted. Every operation gives a new shape, so pieces can be reused.
/// Start from <see cref="Shapes"/>.
/// </summary>
/// <example>
/// <code>
/// var wheel = Shapes.Cylinder(0.3f, 0.2f, bevel: 0.05f).AlongX().Painted(0x333344);
/// var cart = Shapes.Box(1, 0.5f, 2).Painted(0xE8A04C) + wheel.At(0.55f, -0.2f, 0.6f).AndMirrored();
/// root.AddModel("Cart", cart);
/// </code>
/// </example>
public sealed class Shape(IReadOnlyList<ShapeVertex> vertices, IReadOnlyList<int> triangles)
{
    public static Shape Empty { get; } = new([], []);

    public IReadOnlyList<ShapeVertex> Vertices { get; } = vertices;

    /// <summary>Three vertex indices a triangle.</summary>
    public IReadOnlyList<int> Triangles { get; } = triangles;

    public Bounds Bounds
    {
        get
        {
            if (Vertices.Count == 0)
                return default;
            var (min, max) = (Vertices[0].Position, Vertices[0].Position);
            for (var i = 1; i < Vertices.Count; i++)
                (min, max) = (Vector3.Min(min, Vertices[i].Position), Vector3.Max(max, Vertices[i].Position));
            return new Bounds(min, max);
        }
    }

    public static Shape operator +(Shape a, Shape b) => Combine(a, b);

    /// <summary>The solids side by side in one shape; where they overlap nothing is removed.</summary>
    public static Shape Combine(params IEnumerable<Shape> shapes)
    {
        // Levels are built of thousands of these, so the parts are counted first and copied once.
        var parts = shapes as IReadOnlyList<Shape> ?? [.. shapes];
        var (vertexCount, triangleCount) = (0, 0);
        for (var part = 0; part < parts.Count; part++)
            (vertexCount, triangleCount) = (
                vertexCount + parts[part].Vertices.Count,
                triangleCount + parts[part].Triangles.Count
            );

        var (vertices, triangles) = (new ShapeVertex[vertexCount], new int[triangleCount]);
        var (firstVertex, firstIndex) = (0, 0);
        for (var part = 0; part < parts.Count; part++)
        {
            var shape = parts[part];
            for (var i = 0; i < shape.Triangles.Count; i++)
                triangles[firstIndex + i] = firstVertex + shape.Triangles[i];
            for (var i = 0; i < shape.Vertices.Count; i++)
                vertices[firstVertex + i] = shape.Vertices[i];
            (firstVertex, firstIndex) = (firstVertex + shape.Vertices.Count, firstIndex + shape.Triangles.Count);
        }
        return new Shape(vertices, triangles);
    }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => With(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Lifted or lowered so that its lowest point is at height 0.</summary>
    public Shape OnGround() => At(0, -Bounds.Min.Y, 0);

    /// <summary>Turned about the origin by Euler degrees.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Laid down so that what pointed up points forward.</summary>
    public Shape AlongZ() => Turned(90, 0, 0);

    /// <summary>Laid down so that what pointed up points to the right.</summary>
    public Shape AlongX() => Turned(0, 0, -90);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(Vector3 factors) => Scaled(factors.X, factors.Y, factors.Z);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Left and right swapped.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Itself together with its mirror image on the other side of x = 0.</summary>
    public Shape AndMirrored() => this + Mirrored();

    /// <summary>A row that starts with itself.</summary>
    public Shape Repeated(int count, Vector3 step) => Combine(Enumerable.Range(0, count).Select(i => At(step * i)));

    /// <summary>Copies spaced evenly round the upright axis.</summary>
    public Shape Around(int count) => Combine(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    public Shape Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A solid cannot be flattened to nothing.", nameof(matrix));
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = With(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            }
        );
        if (matrix.GetDeterminant() >= 0)
            return moved;
        var reversed = new int[Triangles.Count];
        for (var i = 0; i < reversed.Length; i++)
            reversed[i] = Triangles[reversed.Length - 1 - i];
        return new Shape(moved.Vertices, reversed);
    }

    /// <summary>Every vertex sent through a smooth function: a taper, a bend, a lump. The shading follows.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp)
    {
        var probe = MathF.Max(Bounds.Size.Length(), 0.1f) * 0.01f;
        return With(vertex =>
        {
            var (at, across) = (vertex.Position, vertex.Normal.Perpendicular() * probe);
            var along = Vector3.Cross(vertex.Normal, across);
            var normal = Vector3.Cross(
                (warp(at + across) - warp(at - across)).Normalised(),
                (warp(at + along) - warp(at - along)).Normalised()
            );
            return vertex with
            {
                Position = warp(at),
                Normal = normal.IsNearlyZero() ? vertex.Normal : normal.Normalised(),
            };
        });
    }

    /// <summary>Narrowed or widened evenly from its bottom to this share of its width and depth at the top.</summary>
    public Shape Tapered(float topShare)
    {
        var box = Bounds;
        return Warped(at =>
        {
            var share = Scalar.LerpUnclamped(1, topShare, (at.Y - box.Min.Y) / box.Size.Y);
            return box.Centre + (at - box.Centre) * new Vector3(share, 1, share);
        });
    }

    /// <summary>Every triangle shaded flat, like a gem or a rock.</summary>
    public Shape Faceted()
    {
        var corners = Triangles.Select(index => Vertices[index]).ToArray();
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
            var normal = Vector3.Cross((b - a).Normalised(), (c - a).Normalised()).Normalised();
            for (var corner = i; corner < i + 3; corner++)
                corners[corner] = corners[corner] with { Normal = normal };
        }
        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>All of it in the colour 0xRRGGBB.</summary>
    public Shape Painted(uint rgb) => Painted(Color.Hex(rgb));

    public Shape Painted(Color color) => With(vertex => vertex with { Color = color });

    /// <summary>A gradient from its lowest point to its highest.</summary>
    public Shape Painted(Color bottom, Color top)
    {
        var box = Bounds;
        return Painted(at => Color.Lerp(bottom, top, Scalar.InverseLerp(box.Min.Y, box.Max.Y, at.Y)));
    }

    public Shape Painted(Func<Vector3, Color> colorAt) =>
        With(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>With texture coordinates.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => With(vertex => vertex with { Uv = uvAt(vertex.Position) });

    public Shape With(Func<ShapeVertex, ShapeVertex> change)
    {
        var changed = new ShapeVertex[Vertices.Count];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(Vertices[i]);
        return new Shape(changed, Triangles);
    }

    public Mesh ToMesh(string name = "")
    {
        var count = Vertices.Count;
        var (positions, normals, colors, uvs) = (
            new Vector3[count],
            new Vector3[count],
            new Color[count],
            new Vector2[count]
        );
        var isMapped = false;
        for (var i = 0; i < count; i++)
        {
            var vertex = Vertices[i];
            (positions[i], normals[i], colors[i], uvs[i]) = (vertex.Position, vertex.Normal, vertex.Color, vertex.Uv);
            isMapped |= vertex.Uv != default;
        }
        return new Mesh
        {
            Name = name,
            Vertices = positions,
            Normals = normals,
            Colors = colors,
            Uvs = isMapped ? uvs : [],
            Triangles = [.. Triangles],
        };
    }
}
