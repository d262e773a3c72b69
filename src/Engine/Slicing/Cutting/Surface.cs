using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>A renderer's mesh as it was posed when the cut began.</summary>
/// <param name="Mesh">Nobody changes it while the cut runs.</param>
/// <param name="Pose">From the mesh's space to the cut's.</param>
/// <param name="Limbs">For each bone, the index of the limb that moves it. A rigid mesh has one.</param>
/// <param name="CapSubmesh">Takes the caps; it may be a new one.</param>
/// <param name="HasCapMaterial">Whether the caps get their colour from a material rather than from the paint.</param>
internal sealed record Surface(Mesh Mesh, Matrix4x4 Pose, int[] Limbs, int CapSubmesh, bool HasCapMaterial)
{
    public IEnumerable<float> HeightsOver(Plane plane) =>
        Mesh.Vertices.Select(vertex => Plane.DotCoordinate(plane, Vector3.Transform(vertex, Pose)));
}
