using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Screens;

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

    /// <summary>Gives it the rectangle's size and centre, and leaves its anchors alone.</summary>
    public static void ApplyRect(this RectTransform rectTransform, Rect rect)
    {
        rectTransform.SizeDelta = rect.Size;
        rectTransform.AnchoredPosition = rect.Centre;
    }

    /// <summary>Anchors it to a rectangle of the screen. When anchored, a coordinate other than 0 counts from the middle.</summary>
    public static void ApplyAnchoredRect(this RectTransform rectTransform, Rect rect, bool isAnchored)
    {
        var screen = VirtualScreen.Size;
        var min = rect.Min;
        if (isAnchored)
            min += new Vector2(min.X == 0 ? 0 : screen.X, min.Y == 0 ? 0 : screen.Y) / 2;

        rectTransform.AnchorMin = min / screen;
        rectTransform.AnchorMax = (min + rect.Size) / screen;
    }

    /// <summary>Shows this many elements of the list, copying the template for those that it lacks, and hides the rest.</summary>
    public static void CheckCreated<T>(int targetCount, List<T> created, T template, Transform root)
        where T : Component
    {
        while (created.Count < targetCount)
        {
            created.Add(template.Copy(root));
            (created[^1] as IScreenComponentCreate)?.Create();
        }

        for (var i = 0; i < created.Count; i++)
            created[i].Object.SetActive(i < targetCount);
    }
}
