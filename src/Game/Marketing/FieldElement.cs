using System.Globalization;

namespace Quorvane.Game.Marketing;

/// <summary>An entry with a value to start from, written into its control when the two are bound.</summary>
public abstract class FieldElement<T>(string label, Action<T>? applyCallback, T defaultValue)
    : ElementBase<T>(label, applyCallback)
{
    private readonly T _defaultValue = defaultValue;

    public override UiElementBase? UiElementBase
    {
        get => base.UiElementBase;
        set
        {
            base.UiElementBase = value;
            value?.Value = Format(_defaultValue);
        }
    }

    private static string Format(T value) =>
        value switch
        {
            bool flag => flag ? "True" : "False",
            IFormattable formattable => formattable.ToString(null, CultureInfo.CurrentCulture),
            null => "",
            _ => value.ToString() ?? "",
        };
}
