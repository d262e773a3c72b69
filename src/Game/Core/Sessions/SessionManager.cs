/*
 * Keeps a running total by adding, on each read, the seconds since the previous read to the total
 * that LoadData restored; SaveData reads through the same property, so what it stores is current.
 */
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Core.Sessions;

/// <summary>Counts how long the game has been running, over all runs.</summary>
public sealed class SessionManager : Singleton<SessionManager>, IDataSaver
{
    private const string IngameTimeSaveKey = "IngameTimeSeconds";
    private const float SecondsPerMinute = 60f;

    private float _ingameTime;
    private float _lastWroteTime;

    public bool ShouldSaveOnlyDataChange => false;
    public bool IsSaveDataChanged { get; set; }

    /// <summary>Real seconds of this run.</summary>
    public float SessionTime => Time.RealNow;

    public float IngameTimeSeconds
    {
        get
        {
            RememberIngameTime();
            return _ingameTime;
        }
    }

    public float IngameTimeMinutes => IngameTimeSeconds / SecondsPerMinute;

    public void RememberIngameTime()
    {
        // Adds only the part not yet counted: with a total of 100, a mark of 20 and a SessionTime
        // of 50, the total becomes 130 and the mark 50.
        _ingameTime += SessionTime - _lastWroteTime;
        _lastWroteTime = SessionTime;
    }

    public void SaveData() => SaveStore.Save(IngameTimeSaveKey, IngameTimeSeconds);

    public void LoadData() => _ingameTime = SaveStore.LoadOrDefault(IngameTimeSaveKey, 0f);

    protected override void Initialize()
    {
        base.Initialize();
        MainDataSaver.Instance.Register(this);
    }
}
