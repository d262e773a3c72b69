using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Graphics;

/// <summary>Draws a mesh that bends with its bones and swells with its blend shapes.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    [Authored]
    private float[] _blendShapeWeights = [];

    private Matrix4x4[] _palette = [];

    [field: Authored]
    public Mesh? Mesh { get; set; }

    /// <summary>One for each bind pose of the mesh. A missing bone's vertices stay with this object.</summary>
    [field: Authored]
    public Transform[] Bones { get; set; } = [];

    /// <summary>The space of <see cref="LocalBounds"/>; this object's when empty.</summary>
    [field: Authored]
    public Transform? RootBone { get; set; }

    /// <summary>Room to add to <see cref="Bounds"/>, which follow the bones by themselves. Usually empty.</summary>
    [field: Authored]
    public Bounds LocalBounds { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var space = RootBone.IfExists() ?? Transform;
            Bounds? box = LocalBounds == default ? null : LocalBounds.Transformed(space.LocalToWorld);
            var perBone = Mesh?.BoneBounds ?? [];
            for (var bone = 0; bone < perBone.Length; bone++)
            {
                if (perBone[bone]?.Transformed(BoneToWorld(Mesh!, bone)) is { } reach)
                    box = box?.Including(reach) ?? reach;
            }
            return box ?? Bounds.Of([Transform.Position]);
        }
    }

    /// <summary>0 to <see cref="BlendShape.FullWeight"/>.</summary>
    public float GetBlendShapeWeight(int index) => index < _blendShapeWeights.Length ? _blendShapeWeights[index] : 0f;

    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index >= _blendShapeWeights.Length)
            Array.Resize(ref _blendShapeWeights, index + 1);
        _blendShapeWeights[index] = weight;
    }

    /// <summary>
    /// Writes the present pose in world space, one entry for each vertex. The normals are not of unit length.
    /// </summary>
    public void Skin(Span<Vector3> positions, Span<Vector3> normals)
    {
        if (Mesh is { } mesh)
            Skin(mesh, positions, normals);
    }

    /// <summary>The same for another mesh with the same bones and blend shapes: the renderer's own, or its <see cref="Mesh.Distant"/>.</summary>
    public void Skin(Mesh mesh, Span<Vector3> positions, Span<Vector3> normals)
    {
        Swell(mesh, positions);
        RefreshPalette(mesh);
        var (weights, restNormals) = (mesh.BoneWeights, mesh.Normals);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var toWorld = weights.Length > 0 ? Blend(in weights[i]) : _palette[0];
            positions[i] = Vector3.Transform(positions[i], toWorld);
            normals[i] = restNormals.Length > 0 ? Vector3.TransformNormal(restNormals[i], toWorld) : Vector3.UnitY;
        }
    }

    private void Swell(Mesh mesh, Span<Vector3> positions)
    {
        mesh.Vertices.CopyTo(positions);
        for (var shape = 0; shape < mesh.BlendShapes.Length; shape++)
        {
            var share = GetBlendShapeWeight(shape) / BlendShape.FullWeight;
            if (share == 0f)
                continue;

            var offsets = mesh.BlendShapes[shape].Offsets;
            for (var i = 0; i < offsets.Length; i++)
                positions[i] += offsets[i] * share;
        }
    }

    private void RefreshPalette(Mesh mesh)
    {
        var count = Math.Max(1, mesh.BindPoses.Length);
        if (_palette.Length < count)
            _palette = new Matrix4x4[count];
        for (var bone = 0; bone < count; bone++)
            _palette[bone] = BoneToWorld(mesh, bone);
    }

    private Matrix4x4 BoneToWorld(Mesh mesh, int bone) =>
        bone < Bones.Length && bone < mesh.BindPoses.Length && Bones[bone].Exists()
            ? mesh.BindPoses[bone] * Bones[bone].LocalToWorld
            : Transform.LocalToWorld;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Matrix4x4 Blend(in BoneWeight weight)
    {
        var blend = _palette[weight.Bone0] * weight.Weight0;
        if (weight.Weight1 > 0f)
            blend += _palette[weight.Bone1] * weight.Weight1;
        if (weight.Weight2 > 0f)
            blend += _palette[weight.Bone2] * weight.Weight2;
        if (weight.Weight3 > 0f)
            blend += _palette[weight.Bone3] * weight.Weight3;
        return blend;
    }
}
