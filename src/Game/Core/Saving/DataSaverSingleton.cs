using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Core.Saving;

/// <summary>A plain singleton that is a registered saver; its data is loaded inside its <c>Initialize</c>.</summary>
public abstract class DataSaverSingleton<T> : Singleton<T>, IDataSaver
    where T : DataSaverSingleton<T>, new()
{
    public virtual bool IsSaveDataChanged { get; set; }
    public virtual bool ShouldSaveOnlyDataChange => false;

    public abstract void SaveData();

    public abstract void LoadData();

    protected override void Initialize()
    {
        base.Initialize();
        MainDataSaver.Instance.Register(this);
    }
}
