namespace Quorvane.Game.Utilities.Objects;

/// <summary>Names, searches and placement of scene objects.</summary>
public static class ComponentUtils
{
    /// <summary>The name that a template shares with all its copies.</summary>
    public static string OriginalName(this EngineObject obj) => obj.Name.Replace(SceneObject.CopySuffix, "").Trim();

    /// <summary>The nearest transform of exactly this name, breadth first, active or not.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name)
    {
        var queue = new Queue<Transform>([parent]);
        while (queue.TryDequeue(out var next))
        {
            if (next.Name == name)
                return next;

            foreach (var child in next.Children)
                queue.Enqueue(child);
        }

        return null;
    }

    /// <summary>The first active transform whose name contains <paramref name="part"/>, depth first.</summary>
    public static Transform? FindChildRecursively(this Transform transform, string part) =>
        transform.GetAllInChildren<Transform>().Find(found => found.Name.Contains(part));
}
