namespace Quorvane.Content;

/// <summary>Reads the text files that are built into the content.</summary>
internal static class EmbeddedText
{
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    public static string Read(string name)
    {
        var stream = typeof(EmbeddedText).Assembly.GetManifestResourceStream(name);
        using var reader = new StreamReader(
            stream ?? throw new FileNotFoundException($"The content has no file \"{name}\".")
        );
        return reader.ReadToEnd();
    }

    public static IEnumerable<string> ReadFolder(string folder) =>
        typeof(EmbeddedText)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Read);
}
