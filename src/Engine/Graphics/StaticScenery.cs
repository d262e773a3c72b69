/*
 * Bakes many small opaque mesh renderers into a few larger ones. Merge splits each renderer into
 * one Part per submesh and groups the parts by Kind, which holds what must match for them to share
 * a renderer. AddPatch makes one child of the root for each group, and Combine joins its geometry
 * in the root's space. The old renderers are destroyed only after the patches are built from them.
 */
namespace Quorvane.Engine.Graphics;

/// <summary>Merges scenery that never moves, so that it takes a few draw calls and leaves few objects to copy.</summary>
public static class StaticScenery
{
    /// <summary>Metres along each side of a merged patch: small enough that most patches are out of view.</summary>
    private const float PatchSize = 24f;

    /// <summary>
    /// Replaces every active mesh renderer below <paramref name="root"/> by one for each patch of ground and kind of
    /// surface, then removes the objects that are left with nothing on them. Colliders and other components stay.
    /// </summary>
    public static void Merge(SceneObject root)
    {
        // The list is fixed before patches are added below the same root, so no patch is merged or
        // destroyed itself.
        var renderers = root.GetAllInChildren<MeshRenderer>().FindAll(CanMerge);
        var toRoot = root.Transform.WorldToLocal;
        foreach (var patch in renderers.SelectMany(renderer => PartsOf(renderer, toRoot)).GroupBy(part => part.Kind))
            AddPatch(root, patch.Key, [.. patch]);

        foreach (var renderer in renderers)
        {
            var owner = renderer.Transform;
            renderer.DestroyNow();
            RemoveWhileBare(owner, root.Transform);
        }
    }

    /// <summary>
    /// One material that is not opaque keeps the whole renderer out. PartsOf relies on there being
    /// at least one material.
    /// </summary>
    private static bool CanMerge(MeshRenderer renderer) =>
        renderer is { Enabled: true, Mesh: not null, SharedMaterials.Length: > 0 }
        && Array.TrueForAll(renderer.SharedMaterials, material => material.Blending == Blending.Opaque);

    private static IEnumerable<Part> PartsOf(MeshRenderer renderer, Matrix4x4 toRoot)
    {
        var mesh = renderer.Mesh!;
        // Vectors are rows here, so this goes from mesh to world and then from world to root.
        var pose = renderer.Transform.LocalToWorld * toRoot;
        // The centre of its bounds puts the whole mesh in one patch, uncut, whatever its height. A
        // centre at x = 30 gives 30 / 24 = 1.25, so patch 1; x = 40 gives 1.67, so patch 2.
        var place = Vector3.Transform(mesh.Bounds.Centre, pose) / PatchSize;
        var patch = ((int)MathF.Round(place.X), (int)MathF.Round(place.Z));
        return mesh.Submeshes.Select(
            (indices, submesh) =>
            {
                var material = renderer.SharedMaterials[Math.Min(submesh, renderer.SharedMaterials.Length - 1)];
                var kind = new Kind(
                    patch,
                    Finish.Of(material),
                    renderer.Object.Layer,
                    renderer.CastsShadows,
                    renderer.ReceivesShadows
                );
                return new Part(kind, mesh, indices, material, pose);
            }
        );
    }

    private static void AddPatch(SceneObject root, Kind kind, List<Part> parts)
    {
        // Each part's colour goes into its vertices, so that materials which differ only in colour become one.
        var material = parts[0].Material.Clone();
        // This whitens the copy only. Keeping the colour would apply it again on top of the vertex
        // colours.
        material.Color = Color.White;

        var patch = root.AddChild("Scenery patch");
        patch.Layer = kind.Layer;
        patch.Add(
            new MeshRenderer
            {
                Mesh = Combine(parts),
                SharedMaterial = material,
                CastsShadows = kind.CastsShadows,
                ReceivesShadows = kind.ReceivesShadows,
            }
        );
    }

    private static Mesh Combine(List<Part> parts)
    {
        // Both are upper bounds: a corner adds at most one vertex, and placeOf must fit the
        // largest source mesh.
        var (corners, most) = (0, 0);
        foreach (var part in parts)
            (corners, most) = (corners + part.Indices.Length, Math.Max(most, part.Mesh.Vertices.Length));
        var (vertices, normals) = (new List<Vector3>(corners), new List<Vector3>(corners));
        var (colors, uvs, triangles) = (new List<Color>(corners), new List<Vector2>(), new List<int>(corners));
        var placeOf = new int[most];
        foreach (var (_, mesh, indices, material, pose) in parts)
        {
            Matrix4x4.Invert(pose, out var inverse);
            // The inverse transpose keeps normals at right angles to their surface under uneven
            // scale, though not at unit length.
            var normalPose = Matrix4x4.Transpose(inverse);
            // Mirroring flips the winding of triangles. Reading the indices backwards flips it
            // back: 0 1 2, 3 4 5 becomes 5 4 3, 2 1 0.
            var isMirrored = pose.GetDeterminant() < 0f;
            // Maps a source vertex to its place in the merged mesh, with -1 for not copied yet. It
            // is reset for each part, since the next has its own vertices, pose and colour.
            Array.Fill(placeOf, -1, 0, mesh.Vertices.Length);
            for (var corner = 0; corner < indices.Length; corner++)
            {
                var i = indices[isMirrored ? indices.Length - 1 - corner : corner];
                if (placeOf[i] >= 0)
                {
                    triangles.Add(placeOf[i]);
                    continue;
                }
                // The count is read before the vertex is added, so it is the index that vertex
                // gets.
                triangles.Add(placeOf[i] = vertices.Count);

                vertices.Add(Vector3.Transform(mesh.Vertices[i], pose));
                normals.Add(
                    mesh.Normals.Length > 0 ? Vector3.TransformNormal(mesh.Normals[i], normalPose) : Vectors.Up
                );
                colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[i] * material.Color : material.Color);
                // Parts of one group share their texture, so the list ends up with one entry per
                // vertex or stays empty.
                if (material.Texture is not null)
                    uvs.Add(mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default);
            }
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Colors = [.. colors],
            Uvs = [.. uvs],
            Triangles = [.. triangles],
        };
    }

    private static void RemoveWhileBare(Transform transform, Transform root)
    {
        // Climbs from the emptied object, so a parent goes too once its last child has gone. The
        // root stays even when bare.
        while (transform != root && transform is { ChildCount: 0, Object.Components.Count: 1, Parent: { } parent })
        {
            transform.Object.DestroyNow();
            transform = parent;
        }
    }

    private sealed record Part(Kind Kind, Mesh Mesh, int[] Indices, Material Material, Matrix4x4 Pose);

    private sealed record Kind((int X, int Z) Patch, Finish Finish, int Layer, bool CastsShadows, bool ReceivesShadows);

    /// <summary>
    /// Grouping compares this by value. Colour is left out because it is baked into the vertices;
    /// for any other property missing here, the first part's material decides for the whole patch.
    /// </summary>
    private sealed record Finish(Texture? Texture, Color Emission, Vector3 Levels, (bool, bool, bool) Switches)
    {
        public static Finish Of(Material material) =>
            new(
                material.Texture,
                material.Emission,
                new Vector3(material.Gloss, material.Saturation, material.Brightness),
                (material.IsLit, material.IsDoubleSided, material.IsFogged)
            );
    }
}
