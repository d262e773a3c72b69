/*
 * Drives ICustomUpdate objects from two lists, one for game time and one for real time. The first
 * is ticked by MainGameUpdater's UpdateEvent, the second by an endless routine that DelayManager
 * runs.
 */
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Core.Updates;

/// <summary>Ticks plain objects in game time or real time. Joining and leaving take effect at the end of the frame.</summary>
public sealed class CustomUpdater : Singleton<CustomUpdater>
{
    private readonly List<ICustomUpdate> customUpdateObjects = [];
    private readonly List<ICustomUpdate> customUnscaledUpdateObjects = [];
    private float lastUpdateTime;

    /// <summary>
    /// The list changes only at the end of the frame, so an object may join or leave from inside
    /// its own tick without disturbing the loop. Each call adds one entry, and each Unregister
    /// removes at most one.
    /// </summary>
    public void Register(ICustomUpdate obj) => AtEndOfFrame(() => customUpdateObjects.Add(obj));

    public void Unregister(ICustomUpdate obj) => AtEndOfFrame(() => customUpdateObjects.Remove(obj));

    public void RegisterUnscaled(ICustomUpdate obj) => AtEndOfFrame(() => customUnscaledUpdateObjects.Add(obj));

    public void UnregisterUnscaled(ICustomUpdate obj) => AtEndOfFrame(() => customUnscaledUpdateObjects.Remove(obj));

    protected override void Initialize()
    {
        DelayManager.Instance.ExecuteRoutine(TickInRealTime());
        MainGameUpdater.Instance.UpdateEvent += () => Tick(customUpdateObjects, Time.Delta);
    }

    private static void AtEndOfFrame(Action change) => DelayManager.Instance.ExecuteInEndOnFrame(change);

    private static void Tick(List<ICustomUpdate> objects, float deltaTime)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            // One failing listener must not end the routine that drives every real-time timer.
            try
            {
                objects[i].CustomUpdate(deltaTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private IEnumerator<Wait> TickInRealTime()
    {
        while (true)
        {
            // Taken just before the wait, so the delta spans exactly that wait: 10.00 before and
            // 10.02 after gives 0.02, whatever the time scale.
            lastUpdateTime = Time.RealNow;
            yield return Wait.NextFrame;
            Tick(customUnscaledUpdateObjects, Time.RealNow - lastUpdateTime);
        }
    }
}
