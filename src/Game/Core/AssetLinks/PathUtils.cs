namespace Quorvane.Game.Core.AssetLinks;

/// <summary>Small operations on paths and directories.</summary>
public static class PathUtils
{
    public const char CHAR_DOT = '.';

    /// <summary>The text before its extension; empty when it has none.</summary>
    public static string RemovePathExtension(string text)
    {
        var dot = text.Length > 1 ? text.LastIndexOf(CHAR_DOT, text.Length - 2) : -1;
        return dot > 0 ? text[..dot] : "";
    }

    public static void CheckDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>Deletes a directory with all it holds, read-only files included, and its description file.</summary>
    public static void DeleteDirectory(string path)
    {
        foreach (var file in Directory.GetFiles(path))
        {
            File.SetAttributes(file, FileAttributes.Normal);
            File.Delete(file);
        }

        foreach (var inner in new DirectoryInfo(path).GetDirectories())
        {
            // What a link points to lies outside this directory.
            if (inner.LinkTarget is null)
                DeleteDirectory(inner.FullName);
            else
                inner.Delete();
        }

        Directory.Delete(path);
        File.Delete(path + ".meta");
    }
}
