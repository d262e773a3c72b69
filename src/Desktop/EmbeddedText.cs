namespace Quorvane.Desktop;

/// <summary>Reads the text files that are built into the program.</summary>
internal static class EmbeddedText
{
    public static string Read(string file)
    {
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
