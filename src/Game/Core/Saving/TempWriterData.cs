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

    // Snapshots handed to the background whose outcome has not been taken in yet, oldest first.
    private readonly List<Handover> _underWay = [];

    public string Key => Settings.Path;
    public FileSettings Settings => settings;
    public OrderedDictionary<string, TempWriterValue> Values { get; } = [];
    public Routine? DelayRoutine { get; private set; }

    /// <summary>Whether nothing waits to be written and no write of this file is under way.</summary>
    public bool IsDone => Values.Count == 0 && _underWay.Count == 0;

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

    /// <summary>Hands the pending values to the background write now, so that the frame does not wait for the disk.</summary>
    public void Save()
    {
        StopDelay();
        if (Values.Count > 0)
            SaveInBackground();
        else if (IsDone)
            SaveStore.RemoveTempWriter(this);
    }

    /// <summary>Whether a write under way takes the key to the disk.</summary>
    public bool IsHandedOver(string key)
    {
        foreach (var handover in _underWay)
        foreach (var (written, _) in handover.Snapshot)
            if (written == key)
                return true;
        return false;
    }

    /// <summary>
    /// Drops the pending values that a write under way already takes to the disk, for a delete that comes after it;
    /// what was recorded since stays pending.
    /// </summary>
    public void ForgetHandedOver()
    {
        foreach (var handover in _underWay)
            RemoveWritten(handover);
    }

    /// <summary>
    /// For the end of the run, once every write under way has ended: takes in their outcomes and gives what is still
    /// pending, encoded, for the last write; null when nothing is, and then the writer is done.
    /// </summary>
    public KeyValuePair<string, StoredValue>[]? TakeInAndEncode()
    {
        StopDelay();
        foreach (var handover in _underWay)
            TakeIn(handover);
        _underWay.Clear();

        if (Values.Count > 0)
            return Encode(Snapshot());
        SaveStore.RemoveTempWriter(this);
        return null;
    }

    /// <summary>The last write has put every pending value on the disk.</summary>
    public void Written(bool wasSetAside)
    {
        ReportSetAside(wasSetAside);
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
        var landing = FileStore.Current.CommitInBackground(Settings, Encode(snapshot), out var write);
        var handover = new Handover(snapshot, write);
        _underWay.Add(handover);
        Land(landing, handover).Forget();
    }

    private async Task Land(Task landing, Handover handover)
    {
        try
        {
            await landing;
        }
        catch (IOException)
        {
            // Taken in below, from the write's own record.
        }

        // The end of the run may have taken it in already.
        if (!_underWay.Remove(handover))
            return;

        TakeIn(handover);
        if (!handover.Write.IsOnDisk)
        {
            // A later write takes these values with it; without one, try again.
            if (_underWay.Count == 0 && DelayRoutine is null && Values.Count > 0)
                RetryLater();
            return;
        }

        if (IsDone)
            SaveStore.RemoveTempWriter(this);
    }

    private void TakeIn(Handover handover)
    {
        ReportSetAside(handover.Write.WasSetAside);
        if (!handover.Write.IsOnDisk)
        {
            Log.Error("No disk space!");
            return;
        }

        RemoveWritten(handover);
    }

    private void RemoveWritten(Handover handover)
    {
        foreach (var (key, written) in handover.Snapshot)
            if (Values.TryGetValue(key, out var pending) && ReferenceEquals(pending, written))
                Values.Remove(key);
    }

    private void ReportSetAside(bool wasSetAside)
    {
        if (wasSetAside)
            SaveStore.ReportSetAside(Settings);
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

    private sealed record Handover(KeyValuePair<string, TempWriterValue>[] Snapshot, BackgroundWrite Write);
}
