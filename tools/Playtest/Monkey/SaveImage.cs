using System.Text.Json;
using Quorvane.Engine.Storage;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// Every key of every save file in the data folder, each as its type tag and compact JSON, read from the disk itself
/// so that it holds whatever any part of the game wrote, under whatever key.
/// </summary>
internal sealed class SaveImage
{
    private const string Extension = ".sav";

    private readonly SortedDictionary<string, SortedDictionary<string, string>> _files = new(StringComparer.Ordinal);

    public static SaveImage Empty { get; } = new();

    public int KeyCount => _files.Values.Sum(keys => keys.Count);

    /// <summary>Reads the folder as it is; only read it when no write can be under way.</summary>
    /// <exception cref="FormatException">A save file is damaged.</exception>
    public static SaveImage Read(string folder)
    {
        var image = new SaveImage();
        if (!Directory.Exists(folder))
            return image;
        foreach (var path in Directory.GetFiles(folder, "*" + Extension).Order(StringComparer.Ordinal))
            image._files[Path.GetFileName(path)] = ReadFile(path);
        return image;
    }

    /// <summary>The key's type tag and value, as in <c>Int32 7</c>; none when the file or the key is absent.</summary>
    public string? Text(string file, string key) =>
        _files.TryGetValue(file, out var keys) && keys.TryGetValue(key, out var text) ? text : null;

    public IEnumerable<(string File, string Key, string Text)> Entries()
    {
        foreach (var (file, keys) in _files)
        {
            foreach (var (key, text) in keys)
                yield return (file, key, text);
        }
    }

    /// <summary>A value as the store writes it, in the form of <see cref="Text"/>.</summary>
    public static string TextOf(Type type, object? value) =>
        $"{TypeTags.For(type)} {JsonSerializer.Serialize(ValueCodec.Encode(type, value))}";

    private static SortedDictionary<string, string> ReadFile(string path)
    {
        var keys = new SortedDictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                var tag = entry.Value.GetProperty("type").GetString();
                keys[entry.Name] = $"{tag} {JsonSerializer.Serialize(entry.Value.GetProperty("value"))}";
            }
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            throw new FormatException($"{Path.GetFileName(path)}: {problem.Message}", problem);
        }
        return keys;
    }
}
