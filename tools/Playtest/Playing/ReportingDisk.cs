using System.Globalization;
using System.Text.Json;
using Quorvane.Engine.Storage;

namespace Quorvane.Playtest.Playing;

/// <summary>
/// The real disk, which prints what the coin balance and the owned guns are in a save file once it is in place: a
/// file counts as saved from its rename onwards.
/// </summary>
internal sealed class ReportingDisk(TextWriter report) : IFileOperations
{
    private readonly DiskOperations _disk = new();
    private readonly Dictionary<string, byte[]> _written = [];

    public byte[]? Read(string path) => _disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        _disk.Write(path, bytes);
        _written[path] = bytes.ToArray();
    }

    public void Flush(string path) => _disk.Flush(path);

    public void Rename(string path, string newPath)
    {
        _disk.Rename(path, newPath);
        if (_written.Remove(path, out var bytes))
            Report(Path.GetFileName(newPath), bytes);
    }

    public void Delete(string path) => _disk.Delete(path);

    private void Report(string file, byte[] bytes)
    {
        using var saved = JsonDocument.Parse(bytes);
        if (file == PlayOnCommand.BalanceFile && Value(saved, PlayOnCommand.BalanceKey) is { } balance)
            Say($"saved balance {balance.GetSingle().ToString(CultureInfo.InvariantCulture)}");
        else if (file == PlayOnCommand.GunsFile && Value(saved, PlayOnCommand.GunsKey) is { } guns)
            Say($"saved guns {string.Join(' ', guns.EnumerateArray().Select(gun => gun.GetString()))}".TrimEnd());
    }

    private static JsonElement? Value(JsonDocument file, string key) =>
        file.RootElement.TryGetProperty(key, out var entry) ? entry.GetProperty("value") : null;

    private void Say(string line)
    {
        report.WriteLine(line);
        report.Flush();
    }
}
