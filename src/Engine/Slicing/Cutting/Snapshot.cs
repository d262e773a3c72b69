using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>
/// A sliceable at the moment the blade meets it. It moves on while the cut is computed, so everything is kept relative
/// to its limbs. The cut's space is the world's, moved to the sliceable for the sake of precision.
/// </summary>
internal sealed class Snapshot
{
    private readonly Sliceable _sliceable;
    private readonly Matrix4x4 _toWorld;
    private readonly Matrix4x4 _fromWorld;

    public Snapshot(Sliceable sliceable, Plane worldPlane)
    {
        _sliceable = sliceable;
        var origin = sliceable.Transform.Position;
        (_toWorld, _fromWorld) = (Matrix4x4.CreateTranslation(origin), Matrix4x4.CreateTranslation(-origin));
        worldPlane = Plane.Normalize(worldPlane);
        Plane = worldPlane with { D = Plane.DotCoordinate(worldPlane, origin) };

        var parts = sliceable.Parts.ToList();
        var roots = parts.Where(part => part == sliceable.Transform || part.Get<Body>() is not null);
        Limbs = [.. roots.Select(root => new Limb(root, _toWorld * root.WorldToLocal))];
        foreach (var renderer in parts.SelectMany(part => part.Object.GetAll<Renderer>()))
            Add(renderer);
    }

    public Plane Plane { get; }

    /// <summary>Parents first, starting with the sliceable's own object.</summary>
    public List<Limb> Limbs { get; }

    public List<Renderer> Renderers { get; } = [];

    /// <summary>One for each renderer.</summary>
    public List<Surface> Surfaces { get; } = [];

    /// <summary>The index of the limb that carries a transform.</summary>
    public int LimbOf(Transform part) => Math.Max(0, Limbs.FindLastIndex(limb => part.IsUnder(limb.Root)));

    /// <summary>How far above the plane a world point would have been, had it moved with this limb.</summary>
    public float HeightOf(Vector3 point, int limb)
    {
        Matrix4x4.Invert(Limbs[limb].FromCutSpace, out var toCutSpace);
        return Plane.DotCoordinate(Plane, Vector3.Transform(Limbs[limb].Root.InverseTransformPoint(point), toCutSpace));
    }

    private void Add(Renderer renderer)
    {
        if (!renderer.IsActiveAndEnabled || renderer.SharedMaterials.Length == 0)
            return;

        if (renderer is MeshRenderer { Mesh: { Submeshes.Length: > 0 } mesh })
            Add(renderer, mesh, renderer.Transform.LocalToWorld * _fromWorld, [renderer.Transform]);
        else if (renderer is SkinnedMeshRenderer { Mesh.Submeshes.Length: > 0 } skin)
            Add(skin);
    }

    // The present pose becomes the halves' rest pose, so that their caps are flat and any swelling stays.
    private void Add(SkinnedMeshRenderer skin)
    {
        var rest = skin.Mesh!;
        var (positions, normals) = (new Vector3[rest.Vertices.Length], new Vector3[rest.Vertices.Length]);
        skin.Skin(positions, normals);
        var bones = Array.ConvertAll(skin.Bones, bone => bone.IfExists() ?? skin.Transform);
        var posed = new Mesh
        {
            Name = rest.Name,
            Vertices = Array.ConvertAll(positions, position => position + _fromWorld.Translation),
            Normals = Array.ConvertAll(normals, Vectors.Normalised),
            Colors = rest.Colors,
            Uvs = rest.Uvs,
            Submeshes = rest.Submeshes,
            BoneWeights = rest.BoneWeights,
            BindPoses = Array.ConvertAll(bones, bone => _toWorld * bone.WorldToLocal),
        };
        Add(skin, posed, Matrix4x4.Identity, bones);
    }

    private void Add(Renderer renderer, Mesh mesh, Matrix4x4 pose, Transform[] bones)
    {
        var capMaterial = _sliceable.CapMaterial;
        var needsSubmesh = capMaterial is not null && capMaterial != renderer.SharedMaterials[^1];
        var capSubmesh = needsSubmesh ? mesh.Submeshes.Length : mesh.Submeshes.Length - 1;
        Renderers.Add(renderer);
        Surfaces.Add(new Surface(mesh, pose, Array.ConvertAll(bones, LimbOf), capSubmesh, capMaterial is not null));
    }
}
