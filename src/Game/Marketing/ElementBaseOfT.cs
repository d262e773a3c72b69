using System.ComponentModel;
using System.Globalization;

namespace Quorvane.Game.Marketing;

/// <summary>An entry whose control's text is turned into a <typeparamref name="T"/> and handed to a callback.</summary>
public abstract class ElementBase<T>(string label, Action<T>? applyCallback) : ElementBase(label)
{
    private readonly Action<T>? _applyCallback = applyCallback;

    protected override void OnValueApplied() => SendCallback(UiElementBase?.Value ?? "");

    /// <summary>A text that does not convert logs "Can't parse value" and applies the type's default.</summary>
    public void SendCallback(string text)
    {
        if (!TryConvert(text, out var value))
        {
            Log.Error("Can't parse value");
            value = default!;
        }

        _applyCallback?.Invoke(value);
    }

    // Numbers take no thousands separators, so "1,5" is refused rather than read as 15, and an infinite or
    // not-a-number value is refused too: it would spread into balances that are saved for good.
    private static bool TryConvert(string text, out T value)
    {
        var culture = CultureInfo.CurrentCulture;
        object? parsed = typeof(T) switch
        {
            var type when type == typeof(int) => int.TryParse(text, NumberStyles.Integer, culture, out var number)
                ? number
                : null,
            var type when type == typeof(float) => float.TryParse(text, NumberStyles.Float, culture, out var number)
            && float.IsFinite(number)
                ? number
                : null,
            var type when type == typeof(bool) => bool.TryParse(text.Trim(), out var flag) ? flag : null,
            var type when type == typeof(string) => text,
            _ => ConvertGenerally(text, culture),
        };
        value = parsed is T typed ? typed : default!;
        return parsed is T;
    }

    private static object? ConvertGenerally(string text, CultureInfo culture)
    {
        try
        {
            return TypeDescriptor.GetConverter(typeof(T)).ConvertFromString(null, culture, text);
        }
        catch (Exception exception) when (exception is FormatException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }
}
