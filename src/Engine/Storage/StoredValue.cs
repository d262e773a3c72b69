using System.Text.Json;

namespace Quorvane.Engine.Storage;

/// <summary>One key's value as it lies in a file: its type tag and its JSON.</summary>
public sealed class StoredValue(string tag, JsonElement json)
{
    // Counters are read far more often than written, so what no reader can alter is decoded once.
    private object? _decoded;

    internal string Tag => tag;
    internal JsonElement Json => json;

    public static StoredValue Of(Type type, object? value) => new(TypeTags.For(type), ValueCodec.Encode(type, value));

    /// <summary>Readies the writing and reading of values of this type on a worker, ahead of the frame that needs them.</summary>
    public static void Prepare<T>() => ValueCodec.Learn(typeof(T));

    /// <exception cref="InvalidOperationException">The value was saved as another type, or is no value of this one.</exception>
    internal T As<T>(string key)
    {
        if (tag != TypeTags.Of<T>.Tag)
            throw new InvalidOperationException($"\"{key}\" holds {tag}, not {TypeTags.Of<T>.Tag}.");
        if (_decoded is T known)
            return known;

        var value = Decode<T>(key);
        if (value is ValueType or string && IsSelfContained<T>())
            _decoded = value;
        return value;
    }

    private static bool IsSelfContained<T>() =>
        typeof(T) == typeof(string)
        || !System.Runtime.CompilerServices.RuntimeHelpers.IsReferenceOrContainsReferences<T>();

    private T Decode<T>(string key)
    {
        try
        {
            return ValueCodec.Decode<T>(json);
        }
        catch (JsonException problem)
        {
            throw new InvalidOperationException($"\"{key}\" does not hold a valid {tag}: {problem.Message}", problem);
        }
    }
}
