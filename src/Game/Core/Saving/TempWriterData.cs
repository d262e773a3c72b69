using Quorvane.Engine.Storage;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Core.Saving;

/// <summary>A pending value, with the type it was first recorded as.</summary>
internal sealed record TempWriterValue(Type Type, object? Value);

/// <summary>The pending values of one save file, and its scheduled write.</summary>
internal sealed class TempWriterData(FileSettings settings)
{
    private const float RetrySeconds = 5f;

    public string Key => Settings.Path;
    public FileSettings Settings => settings;
    public OrderedDictionary<string, TempWriterValue> Values { get; } = [];
    public Routine? DelayRoutine { get; private set; }

    /// <exception cref="InvalidOperationException">
    /// The key is already pending as another type; it keeps that value, which could not be written as the new type.
    /// </exception>
    public void SetValue(Type type, string key, object? value)
    {
        if (Values.TryGetValue(key, out var earlier) && earlier.Type != type)
            throw new InvalidOperationException(
                $"\"{key}\" in {Key} holds {earlier.Type.Name}, not {type.Name}; it keeps its value."
            );

        Values[key] = new TempWriterValue(type, value);
    }

    public void DelaySave()
    {
        StopDelay();
        DelayRoutine = DelayManager.Instance.ExecuteInOneFrame(Save);
    }

    public void Save()
    {
        StopDelay();
        if (!SaveStore.TryWrite(Commit))
        {
            // Nothing else may ever be saved to this file, so it must find room by itself.
            DelayRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(RetrySeconds, Save);
            return;
        }

        Values.Clear();
        SaveStore.RemoveTempWriter(Key);
    }

    private void Commit() =>
        FileStore.Current.Commit(
            Settings,
            Values.Select(pair => KeyValuePair.Create(pair.Key, StoredValue.Of(pair.Value.Type, pair.Value.Value)))
        );

    private void StopDelay()
    {
        DelayManager.Instance.StopExecuter(DelayRoutine);
        DelayRoutine = null;
    }
}
