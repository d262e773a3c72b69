/*
 * Copies a template, finds the start-up entities on the copy, and creates and awaits them one at a
 * time, so that a later one can count on those before it. Subclasses supply the template and call
 * LoadTemplate before base.Load. The search type decides both where entities are looked for and
 * whether the copy is marked here to outlive a scene change.
 */
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Startup.Steps;

/// <summary>Where in a start-up template its managers are.</summary>
public enum InitializeEntitySearchType
{
    None = 0,
    Root = 1,
    Child = 2,
}

/// <summary>A step that copies a template and creates the managers on it, one after another.</summary>
public abstract class TemplateGameInitializeEntityBase : GameInitializeEntityBase
{
    [Authored]
    internal InitializeEntitySearchType _initializeEntitySearchType = InitializeEntitySearchType.Root;

    protected async Task LoadTemplate(Template template)
    {
        var copy = template.Copy();
        if (_initializeEntitySearchType != InitializeEntitySearchType.Root)
            copy.KeepAcrossScenes();
        // With None the copy itself is all that is wanted, so no entity is looked for.
        if (_initializeEntitySearchType == InitializeEntitySearchType.None)
            return;

        foreach (var entity in FindEntities(copy, template))
        {
            if (entity.IsCreated)
                Log.Error($"{template} entities already created.");
            entity.CreateInitializeEntity();
            await entity.LoadingAwait();
        }
    }

    private List<IGameInitializeEntity> FindEntities(SceneObject copy, Template template)
    {
        // Root yields at most one entity, the first on the copy itself. An empty list is only
        // logged, and the step then carries on.
        List<IGameInitializeEntity> entities =
            _initializeEntitySearchType == InitializeEntitySearchType.Child
                ? copy.GetAllInChildren<IGameInitializeEntity>()
                : [.. copy.GetAll<IGameInitializeEntity>().Take(1)];
        if (entities.Count == 0)
            Log.Error(
                $"No start-up entity was found in {template.Name}: it needs a component that implements {nameof(IGameInitializeEntity)}."
            );
        return entities;
    }
}
