namespace Quorvane.Content.Texts;

/// <summary>The table of fixed labels: the files in <c>Texts/English</c>, a key, a tab and a text on each line.</summary>
public static class EnglishTexts
{
    public static string Table { get; } = string.Join('\n', EmbeddedText.ReadFolder("English"));

    /// <summary>The text as it stands in the table.</summary>
    /// <exception cref="ArgumentException">The table lacks the key.</exception>
    public static string Get(string key) =>
        Table
            .Split('\n', '\r')
            .FirstOrDefault(line => line.StartsWith(key + '\t', StringComparison.Ordinal))
            ?[(key.Length + 1)..]
        ?? throw new ArgumentException($"The English table has no text \"{key}\".", nameof(key));
}
