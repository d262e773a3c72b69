namespace Quorvane.Engine.Devices;

/// <summary>Finds the English name of a language from a locale such as <c>de_DE.UTF-8</c>.</summary>
public static class SystemLanguage
{
    public const string English = "English";

    public static string FromLocale(string? locale) =>
        locale?.Split('_', '-', '.')[0] switch
        {
            "de" => "German",
            "es" => "Spanish",
            "fr" => "French",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "pt" => "Portuguese",
            "ru" => "Russian",
            "tr" => "Turkish",
            "zh" => "Chinese",
            _ => English,
        };
}
