using Quorvane.Engine.Ui.Text;

namespace Quorvane.Game.Ui.Localization;

/// <summary>Fills a label with the text of a key. Without a manager it shows the key.</summary>
public sealed class LocalizedText : Component
{
    [Authored]
    internal Label text = null!;

    [Authored]
    internal string localizationKey = "";

    [Authored]
    internal CaseType caseType;

    private object[]? _values;

    /// <summary>Sets the values for the text's {0}, {1} and so on.</summary>
    public void AddValues(params object[] values)
    {
        _values = values;
        Refresh();
    }

    protected override void OnCreated() => Refresh();

    protected override void OnEnabled() => LocalizationManager.I?.LocalizationUpdated += Refresh;

    protected override void OnDisabled() => LocalizationManager.I?.LocalizationUpdated -= Refresh;

    private void Refresh()
    {
        var localized = LocalizationManager.I?.GetString(localizationKey, caseType) ?? localizationKey;
        text.Text = _values is null ? localized : Format(localized, _values);
    }

    // A text whose braces are not placeholders is shown as it is written.
    private static string Format(string text, object[] values)
    {
        try
        {
            return string.Format(text, values);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
