using Quorvane.Engine.Timing;

namespace Quorvane.Engine.Storage;

/// <summary>
/// Small loose values in a file of their own, each sent to the disk as it is set. What cannot be read counts as not set;
/// a value set reads back at once, while its write is still under way.
/// </summary>
public static class Preferences
{
    private static readonly FileSettings Settings = new("Preferences.sav");

    private static Dictionary<string, (int Value, int Write)> Pending => Runtime.Get<State>().Pending;

    public static int GetInt(string key, int defaultValue)
    {
        if (Pending.TryGetValue(key, out var pending))
            return pending.Value;

        try
        {
            return FileStore.Current.Open(Settings)?.Read(key, defaultValue) ?? defaultValue;
        }
        catch (Exception problem) when (problem is FormatException or InvalidOperationException)
        {
            return defaultValue;
        }
    }

    public static void SetInt(string key, int value)
    {
        var state = Runtime.Get<State>();
        var write = ++state.Writes;
        state.Pending[key] = (value, write);
        Land(FileStore.Current.CommitInBackground(Settings, [new(key, StoredValue.Of(typeof(int), value))]), key, write)
            .Forget();
    }

    private static async Task Land(Task landing, string key, int write)
    {
        try
        {
            await landing;
        }
        catch (IOException problem)
        {
            Log.Error($"The preference \"{key}\" was not saved: {problem.Message}");
        }

        // Once on the disk the file holds it; after a failure the file's own value holds, as if it had not been set.
        if (Pending.TryGetValue(key, out var pending) && pending.Write == write)
            Pending.Remove(key);
    }

    private sealed class State
    {
        public readonly Dictionary<string, (int Value, int Write)> Pending = [];
        public int Writes;
    }
}
