namespace Quorvane.Engine.Scenes;

/// <summary>Copies an object through one of its components and gives that component's counterpart.</summary>
public static class ComponentCopies
{
    /// <inheritdoc cref="SceneObject.Copy(Transform?)"/>
    public static T Copy<T>(this T component, Transform? parent = null)
        where T : Component => Counterpart(component, component.Object.Copy(parent));

    /// <inheritdoc cref="SceneObject.Copy(Vector3, Quaternion, Transform?)"/>
    public static T Copy<T>(this T component, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Counterpart(component, component.Object.Copy(position, rotation, parent));

    private static T Counterpart<T>(T component, SceneObject copy)
        where T : Component => (T)copy.ComponentList[component.Object.ComponentList.IndexOf(component)];
}
