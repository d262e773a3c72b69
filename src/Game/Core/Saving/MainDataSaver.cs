using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Core.Saving;

/// <summary>
/// Saves the registered managers every five real seconds, when the game is paused, and at the end of any frame in which
/// something was saved at once (a payment, for one), so that what they changed goes to the disk in the same step. It
/// waits for every write at the quit, which comes after the pause.
/// </summary>
/// <remarks>
/// A saver that throws is logged and the walk goes on, also at the pause, and the flush still follows: ending the walk
/// there would leave every later manager, and with the flush every pending file, unsaved when the game is stopped.
/// </remarks>
public sealed class MainDataSaver : Singleton<MainDataSaver>
{
    private readonly List<IDataSaver> _savers = [];

    /// <summary>Also loads the saver's data, before it returns.</summary>
    public void Register(IDataSaver saver)
    {
        _savers.Add(saver);
        saver.LoadData();
    }

    public void Unregister(IDataSaver saver) => _savers.Remove(saver);

    public void SaveChanged()
    {
        for (var i = 0; i < _savers.Count; i++)
        {
            var saver = _savers[i];
            if ((saver.IsSaveDataChanged || !saver.ShouldSaveOnlyDataChange) && TrySave(saver))
                saver.IsSaveDataChanged = false;
        }
    }

    public void SaveForce()
    {
        for (var i = 0; i < _savers.Count; i++)
            TrySave(_savers[i]);
        SaveStore.SaveCache();
    }

    protected override void Initialize()
    {
        base.Initialize();
        MainGameUpdater.Instance.SometimeUpdateEvent += SaveChanged;
        MainGameUpdater.Instance.ApplicationPauseEvent += SaveWhenPaused;
        MainGameUpdater.Instance.ApplicationQuitEvent += SaveStore.SaveCacheAndWait;
        SaveStore.FrameSaving += SaveChanged;
    }

    private static bool TrySave(IDataSaver saver)
    {
        try
        {
            saver.SaveData();
            return true;
        }
        catch (Exception problem)
        {
            Log.Exception(problem);
            return false;
        }
    }

    private void SaveWhenPaused(bool isPaused)
    {
        if (isPaused)
            SaveForce();
    }
}
