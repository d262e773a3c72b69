namespace Quorvane.Content.Texts;

/// <summary>The table of fixed labels: the files in <c>Texts/English</c>, a key, a tab and a text on each line.</summary>
public static class EnglishTexts
{
    public static string Table { get; } = string.Join('\n', EmbeddedText.ReadFolder("English"));

    public static bool Has(string key) => ('\n' + Table).Contains($"\n{key}\t", StringComparison.Ordinal);
}
