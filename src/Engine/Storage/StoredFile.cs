using System.Buffers;
using System.Text.Json;

namespace Quorvane.Engine.Storage;

/// <summary>The keys of one file, in their order: <c>{ "key": { "type": tag, "value": json } }</c>.</summary>
public sealed class StoredFile
{
    private const string TypeMember = "type";
    private const string ValueMember = "value";

    private readonly OrderedDictionary<string, StoredValue> _values;

    private StoredFile(OrderedDictionary<string, StoredValue> values) => _values = values;

    internal static StoredFile Empty { get; } = new([]);

    public bool Contains(string key) => _values.ContainsKey(key);

    /// <exception cref="KeyNotFoundException">The file does not hold the key.</exception>
    /// <exception cref="InvalidOperationException">The key holds something other than a <typeparamref name="T"/>.</exception>
    public T Read<T>(string key) => _values[key].As<T>(key);

    /// <exception cref="InvalidOperationException">The key holds something other than a <typeparamref name="T"/>.</exception>
    public T Read<T>(string key, T defaultValue) =>
        _values.TryGetValue(key, out var value) ? value.As<T>(key) : defaultValue;

    internal static StoredFile Parse(byte[] bytes)
    {
        try
        {
            var values = new OrderedDictionary<string, StoredValue>();
            foreach (var entry in JsonSerializer.Deserialize<JsonElement>(bytes).EnumerateObject())
                values[entry.Name] = ParseValue(entry.Value);
            return new StoredFile(values);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            throw new FormatException("The file is damaged: " + problem.Message, problem);
        }
    }

    internal StoredFile With(IEnumerable<KeyValuePair<string, StoredValue>> changes)
    {
        var values = new OrderedDictionary<string, StoredValue>(_values);
        foreach (var (key, value) in changes)
            values[key] = value;
        return new StoredFile(values);
    }

    internal ReadOnlySpan<byte> ToBytes()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                writer.WriteStartObject(key);
                writer.WriteString(TypeMember, value.Tag);
                writer.WritePropertyName(ValueMember);
                value.Json.WriteTo(writer);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    private static StoredValue ParseValue(JsonElement entry)
    {
        // Encoding it again finds broken text inside the value now, rather than in the middle of a later commit.
        var json = JsonSerializer.SerializeToElement(entry.GetProperty(ValueMember));
        return new StoredValue(entry.GetProperty(TypeMember).GetString() ?? "", json);
    }
}
