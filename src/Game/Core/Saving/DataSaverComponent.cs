using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Core.Saving;

/// <summary>A scene singleton that is a registered saver; its data is loaded inside its <c>Initialize</c>.</summary>
public abstract class DataSaverComponent<T> : SingletonComponent<T>, IDataSaver
    where T : DataSaverComponent<T>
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
