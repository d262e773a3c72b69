namespace Quorvane.Engine.Graphics;

/// <summary>
/// Triangles as plain arrays. Every per-vertex array is either empty or as long as <see cref="Vertices"/>.
/// A triangle (a, b, c) faces along Cross(b - a, c - a): clockwise, seen from the front.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds _bounds;
    private int _boundsVersion = -1;
    private Bounds?[] _boneBounds = [];
    private int _boneBoundsVersion = -1;

    public Vector3[] Vertices
    {
        get;
        set => Change(ref field, value);
    } = [];

    public Vector3[] Normals
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Multiplied with the material's colour; white when empty.</summary>
    public Color[] Colors
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Texture coordinates, (0, 0) at the bottom left of the picture.</summary>
    public Vector2[] Uvs
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Three vertex indices a triangle; one list for each material of the renderer.</summary>
    public int[][] Submeshes
    {
        get;
        set => Change(ref field, value);
    } = [];

    public BoneWeight[] BoneWeights
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>For each bone, from the mesh's space to that bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses
    {
        get;
        set => Change(ref field, value);
    } = [];

    public BlendShape[] BlendShapes
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>The indices of all submeshes together. Setting them makes one submesh.</summary>
    public int[] Triangles
    {
        get => Submeshes.Length == 1 ? Submeshes[0] : Joined(Submeshes);
        set => Submeshes = [value];
    }

    /// <summary>
    /// A version with fewer triangles and the same bones and blend shapes, which a skin seen from afar is drawn
    /// with; it may have a simpler one of its own for farther still. A cut piece has none.
    /// </summary>
    public Mesh? Distant { get; set; }

    /// <summary>Goes up with every change, so that copies on the graphics card know when they are stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
            {
                _bounds = Bounds.Of(Vertices);
                _boundsVersion = Version;
            }
            return _bounds;
        }
    }

    /// <summary>For each bone, the box around the vertices it moves, in the mesh's space and at any swelling.</summary>
    internal Bounds?[] BoneBounds
    {
        get
        {
            if (_boneBoundsVersion != Version)
            {
                _boneBounds = MeasureBones();
                _boneBoundsVersion = Version;
            }
            return _boneBounds;
        }
    }

    /// <summary>Call after writing into one of the arrays in place.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Gives each vertex the area-weighted mean direction of its triangles.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        var indices = Triangles;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var facing = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += facing;
            normals[b] += facing;
            normals[c] += facing;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        Normals = normals;
    }

    private Bounds?[] MeasureBones()
    {
        var boxes = new Bounds?[Math.Max(1, BindPoses.Length)];
        for (var i = 0; i < Vertices.Length; i++)
        {
            var swollen = Vertices[i];
            foreach (var shape in BlendShapes)
                swollen += shape.Offsets[i];

            var weights = BoneWeights.Length > 0 ? BoneWeights[i] : new BoneWeight(0);
            for (var slot = 0; slot < BoneWeight.Slots; slot++)
            {
                if (weights[slot] is not (var bone, > 0f))
                    continue;
                var reach = Bounds.Of([Vertices[i], swollen]);
                boxes[bone] = boxes[bone]?.Including(reach) ?? reach;
            }
        }
        return boxes;
    }

    private void Change<T>(ref T[] array, T[] value)
    {
        array = value;
        Version++;
    }

    // A plain copy: a query over the arrays would be compiled for them in the frame of the first cut.
    private static int[] Joined(int[][] parts)
    {
        var length = 0;
        foreach (var part in parts)
            length += part.Length;
        var all = new int[length];
        var at = 0;
        foreach (var part in parts)
        {
            part.CopyTo(all, at);
            at += part.Length;
        }
        return all;
    }
}
