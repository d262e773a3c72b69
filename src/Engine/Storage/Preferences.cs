namespace Quorvane.Engine.Storage;

/// <summary>Small loose values in a file of their own, written at once. What cannot be read counts as not set.</summary>
public static class Preferences
{
    private static readonly FileSettings Settings = new("Preferences.sav");

    public static int GetInt(string key, int defaultValue)
    {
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
        try
        {
            FileStore.Current.Commit(Settings, [new(key, StoredValue.Of(typeof(int), value))]);
        }
        catch (IOException problem)
        {
            Log.Error($"The preference \"{key}\" was not saved: {problem.Message}");
        }
    }
}
