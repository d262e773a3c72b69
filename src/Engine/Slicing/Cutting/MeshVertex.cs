/*
 * Gathers one vertex's attributes from a mesh's parallel arrays, or blends two vertices into a new
 * one.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>Everything a mesh knows about one vertex.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, BoneWeight Weight)
{
    /// <summary>
    /// An empty array means the mesh lacks that attribute, so a fixed default stands in: up for the
    /// normal, white for the colour.
    /// </summary>
    public static MeshVertex Of(Mesh mesh, int index) =>
        new(
            mesh.Vertices[index],
            mesh.Normals.Length > 0 ? mesh.Normals[index] : Vector3.UnitY,
            mesh.Colors.Length > 0 ? mesh.Colors[index] : Color.White,
            mesh.Uvs.Length > 0 ? mesh.Uvs[index] : Vector2.Zero,
            mesh.BoneWeights.Length > 0 ? mesh.BoneWeights[index] : new BoneWeight(0)
        );

    /// <summary>
    /// A share of 0 gives from and 1 gives to. Blending shortens a normal between two that differ,
    /// hence the renormalising.
    /// </summary>
    public static MeshVertex Between(in MeshVertex from, in MeshVertex to, float share) =>
        new(
            Vector3.Lerp(from.Position, to.Position, share),
            Vector3.Lerp(from.Normal, to.Normal, share).Normalised(),
            Color.Lerp(from.Color, to.Color, share),
            Vector2.Lerp(from.Uv, to.Uv, share),
            BoneWeights.Between(from.Weight, to.Weight, share)
        );
}
