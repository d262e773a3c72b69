namespace Quorvane.Engine.Scenes;

/// <summary>Wants to know when a transform's world pose may have changed.</summary>
public interface ITransformWatcher
{
    /// <summary>
    /// Called in the middle of the change, so only take a note. It is not called again until someone has read the
    /// transform's world pose.
    /// </summary>
    void OnTransformMoved(Transform transform);
}
