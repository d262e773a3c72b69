using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Modelling;

/// <summary>Puts shapes on objects.</summary>
public static class Models
{
    /// <summary>Makes the object itself show the shape, matt unless another material is given.</summary>
    public static MeshRenderer Show(this SceneObject owner, Shape shape, Material? material = null) =>
        owner.Show(shape.ToMesh(owner.Name), material);

    /// <summary>The same with a mesh that many objects share.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? StandardMaterials.Matt });

    /// <summary>A new child at <paramref name="at"/> that shows the shape.</summary>
    public static SceneObject AddModel(
        this SceneObject parent,
        string name,
        Shape shape,
        Material? material = null,
        Vector3 at = default
    ) => parent.AddChild(name, at).Show(shape, material).Object;
}
