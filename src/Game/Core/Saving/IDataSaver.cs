namespace Quorvane.Game.Core.Saving;

/// <summary>A manager whose state outlives the run; <see cref="MainDataSaver"/> tells it when to load and save.</summary>
public interface IDataSaver
{
    /// <summary>The periodic pass skips this saver unless <see cref="IsSaveDataChanged"/> is set.</summary>
    bool ShouldSaveOnlyDataChange { get; }

    bool IsSaveDataChanged { get; set; }

    void SaveData();

    void LoadData();
}
