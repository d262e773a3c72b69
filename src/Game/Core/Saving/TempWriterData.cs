using Quorvane.Engine.Storage;
using Quorvane.Engine.Timing;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Core.Saving;

/// <summary>A pending value, with the type it was first recorded as.</summary>
internal sealed record TempWriterValue(Type Type, object? Value);

/// <summary>The pending values of one save file, and its scheduled write.</summary>
internal sealed class TempWriterData(FileSettings settings)
{
    private const float RetrySeconds = 5f;

    // Writes sent to the background that have not landed yet.
    private int _writing;

    public string Key => Settings.Path;
    public FileSettings Settings => settings;
    public OrderedDictionary<string, TempWriterValue> Values { get; } = [];
    public Routine? DelayRoutine { get; private set; }

    /// <summary>Whether nothing waits to be written and no write of this file is under way.</summary>
    public bool IsDone => Values.Count == 0 && _writing == 0;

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
        DelayRoutine = DelayManager.Instance.ExecuteInOneFrame(SaveInBackground);
    }

    /// <summary>Writes the pending values before it returns, after any write of this file still under way.</summary>
    public void Save()
    {
        StopDelay();
        if (!SaveStore.TryWrite(() => FileStore.Current.Commit(Settings, Encode(Snapshot()))))
        {
            RetryLater();
            return;
        }

        // Whatever was under way has landed on the disk before this write, so nothing is left to wait for.
        Values.Clear();
        SaveStore.RemoveTempWriter(this);
    }

    /// <summary>
    /// Hands a snapshot of the pending values to the background write. They stay pending, and readable, until it lands;
    /// a value recorded meanwhile stays pending for the next write.
    /// </summary>
    private void SaveInBackground()
    {
        StopDelay();
        var snapshot = Snapshot();
        _writing++;
        Land(FileStore.Current.CommitInBackground(Settings, Encode(snapshot)), snapshot).Forget();
    }

    private async Task Land(Task write, KeyValuePair<string, TempWriterValue>[] snapshot)
    {
        var isWritten = true;
        try
        {
            await write;
        }
        catch (IOException)
        {
            Log.Error("No disk space!");
            isWritten = false;
        }
        finally
        {
            _writing--;
        }

        if (!isWritten)
        {
            // A later write takes these values with it; without one, try again.
            if (_writing == 0 && DelayRoutine is null && Values.Count > 0)
                RetryLater();
            return;
        }

        foreach (var (key, written) in snapshot)
            if (Values.TryGetValue(key, out var pending) && ReferenceEquals(pending, written))
                Values.Remove(key);
        if (IsDone)
            SaveStore.RemoveTempWriter(this);
    }

    // Nothing else may ever be saved to this file, so it must find room by itself.
    private void RetryLater() =>
        DelayRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(RetrySeconds, SaveInBackground);

    private KeyValuePair<string, TempWriterValue>[] Snapshot()
    {
        var snapshot = new KeyValuePair<string, TempWriterValue>[Values.Count];
        var index = 0;
        foreach (var pair in Values)
            snapshot[index++] = pair;
        return snapshot;
    }

    // On the main thread, as a value may be a list or an object that the game goes on changing.
    private static KeyValuePair<string, StoredValue>[] Encode(KeyValuePair<string, TempWriterValue>[] snapshot)
    {
        var encoded = new KeyValuePair<string, StoredValue>[snapshot.Length];
        for (var i = 0; i < snapshot.Length; i++)
            encoded[i] = KeyValuePair.Create(
                snapshot[i].Key,
                StoredValue.Of(snapshot[i].Value.Type, snapshot[i].Value.Value)
            );
        return encoded;
    }

    private void StopDelay()
    {
        DelayManager.Instance.StopExecuter(DelayRoutine);
        DelayRoutine = null;
    }
}
