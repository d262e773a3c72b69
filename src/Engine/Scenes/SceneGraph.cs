/*
 * Advances scene loads and carries out postponed destruction. AdvanceLoads releases those waiting
 * on NextFrame, then moves each load on by at most one stage; Enter is the stage that adds the
 * built roots to a scene. Unload and DestroyLater only queue, and DestroyDue does the destroying,
 * unloaded scenes first.
 */
namespace Quorvane.Engine.Scenes;

/// <summary>The run's scenes, the loads under way and what is due to be destroyed.</summary>
internal sealed class SceneGraph
{
    private readonly List<SceneLoad> _loads = [];
    private readonly List<Scene> _unloading = [];
    private readonly List<(EngineObject Thing, double Time)> _doomed = [];
    private Signal? _nextFrame;

    public SceneGraph()
    {
        Active = Lasting;
        Loaded = [Lasting];
    }

    /// <summary>Holds the objects that outlive scenes.</summary>
    public Scene Lasting { get; } = new("Lasting", -1);

    public Scene Active { get; set; }

    public List<Scene> Loaded { get; }

    public Task NextFrame => (_nextFrame ??= new Signal()).Task;

    public SceneLoad BeginLoad(int index)
    {
        var load = new SceneLoad(index);
        _loads.Add(load);
        return load;
    }

    public void AdvanceLoads()
    {
        _nextFrame?.Set();
        _nextFrame = null;

        // Runs backwards so that RemoveAt shifts only loads that have had their turn.
        for (var i = _loads.Count - 1; i >= 0; i--)
        {
            var load = _loads[i];
            if (!TryAdvance(load) || load.IsDone)
                _loads.RemoveAt(i);
        }
    }

    public Scene Enter(Scene scene, SceneObject[] roots, bool makeActive)
    {
        Loaded.Add(scene);
        if (makeActive)
            Active = scene;

        // The whole scene is there before any hook runs, so that hooks can find each other's objects.
        foreach (var root in roots)
            root.BecomeRootOf(scene);
        Activation.Refresh(roots);
        return scene;
    }

    public void Unload(Scene scene)
    {
        if (scene != Lasting)
            _unloading.Add(scene);
    }

    /// <summary>
    /// Without a positive delay the time is the lowest double, so the next DestroyDue takes the
    /// thing whatever the clock says. A delay of 2 asked for at time 10 is due once the clock reads
    /// 12.
    /// </summary>
    public void DestroyLater(EngineObject thing, float delay) =>
        _doomed.Add((thing, delay > 0 ? Runtime.Current.Clock.Now + delay : double.MinValue));

    public void DestroyDue()
    {
        foreach (var scene in _unloading)
            Remove(scene);
        _unloading.Clear();

        var now = Runtime.Current.Clock.Now;
        // Destroying may queue more things. The index loop reaches those too, where a foreach
        // would throw.
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (thing, time) = _doomed[i];
            if (time > now)
                continue;
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
        _doomed.RemoveAll(static entry => entry.Thing.IsDestroyed);
    }

    private bool TryAdvance(SceneLoad load)
    {
        try
        {
            load.Advance(this);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            App.Fail($"A scene could not be loaded: {exception.Message}");
            return false;
        }
    }

    private void Remove(Scene scene)
    {
        Loaded.Remove(scene);
        // The scene has left Loaded by now, so the last entry is a different one; Lasting remains
        // to fall back on, since Unload ignores it.
        if (Active == scene)
            Active = Loaded[^1];
        // Walks a copy because DestroyNow takes each root off RootList.
        foreach (var root in scene.RootList.ToArray())
            root.DestroyNow();
    }
}
