using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine.Storage;

/// <summary>Turns values into JSON and back: public fields and settable properties, enumerations by name.</summary>
internal static class ValueCodec
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new JsonStringEnumConverter(), new FiniteFloat(), new FiniteDouble() },
    };

    private static readonly HashSet<Type> Learnt = [];

    public static JsonElement Encode(Type type, object? value) =>
        JsonSerializer.SerializeToElement(value, type, Options);

    /// <summary>
    /// Has the serializer learn the type's shape, and how to write and read it, on a worker thread, once per process.
    /// It does each when it first needs it, which would otherwise be in a frame: the first save of a value that the
    /// files never held, or the first reading back of one that this run saved.
    /// </summary>
    public static void Learn(Type type)
    {
        lock (Learnt)
        {
            if (!Learnt.Add(type))
                return;
        }
        System.Threading.ThreadPool.QueueUserWorkItem(_ => Rehearse(type));
    }

    private static void Rehearse(Type type)
    {
        try
        {
            Options.GetTypeInfo(type);
            if (type.IsValueType)
                JsonSerializer.Deserialize(Encode(type, Activator.CreateInstance(type)), type, Options);
        }
        catch (Exception problem)
            when (problem is NotSupportedException or ArgumentException or InvalidOperationException or JsonException)
        {
            // A type that cannot be written fails when it is saved, where it is told.
        }
    }

    /// <exception cref="JsonException">The JSON is no <typeparamref name="T"/>, or a list or map with a null in it.</exception>
    public static T Decode<T>(JsonElement json)
    {
        var value = json.Deserialize<T>(Options)!;
        return HasHoles(value) ? throw new JsonException("An item is missing.") : value;
    }

    private static bool HasHoles(object? value) =>
        ((value as IDictionary)?.Values ?? value as IList) is { } items
        && items.Cast<object?>().Any(item => item is null || HasHoles(item));

    // A non-finite number is written as null and refused when read: it spoils its own key, never the file's others.
    private sealed class FiniteFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value) && float.IsFinite(value)
                ? value
                : throw new JsonException("Not a finite number.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (float.IsFinite(value))
                writer.WriteNumberValue(value);
            else
                writer.WriteNullValue();
        }
    }

    private sealed class FiniteDouble : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var value) && double.IsFinite(value)
                ? value
                : throw new JsonException("Not a finite number.");

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
        {
            if (double.IsFinite(value))
                writer.WriteNumberValue(value);
            else
                writer.WriteNullValue();
        }
    }
}
