namespace Quorvane.Engine.Scenes;

/// <summary>Brings trees into line with their active flags: first every flag, then the hooks, depth first.</summary>
internal sealed class Activation
{
    // Hooks may switch other trees, so nested passes share the list and each owns its tail.
    private readonly List<Component> _changed = [];

    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        Activation? activation = null;
        var start = 0;
        foreach (var root in roots)
        {
            if (root.IsActive == root.ShouldBeActive)
                continue;
            if (activation is null)
            {
                activation = Runtime.Get<Activation>();
                start = activation._changed.Count;
            }
            activation.Mark(root);
        }
        activation?.Notify(start);
    }

    private void Mark(SceneObject sceneObject)
    {
        var isActive = sceneObject.ShouldBeActive;
        if (sceneObject.IsActive == isActive)
            return;

        sceneObject.IsActive = isActive;
        foreach (var component in sceneObject.ComponentList)
        {
            if (!isActive)
                component.StopAllRoutines();
            _changed.Add(component);
        }
        foreach (var child in sceneObject.Transform.Children)
            Mark(child.Object);
    }

    private void Notify(int start)
    {
        var end = _changed.Count;
        for (var i = start; i < end; i++)
            _changed[i].FollowActivity();
        _changed.RemoveRange(start, end - start);
    }
}
