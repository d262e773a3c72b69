namespace Quorvane.Engine.Storage;

/// <summary>The single steps that files are kept with. A step that fails throws an <see cref="IOException"/>.</summary>
public interface IFileOperations
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Creates or overwrites the file. A failure may leave it half written.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Returns once the file's bytes are on the disk itself.</summary>
    void Flush(string path);

    /// <summary>Renames in one step, replacing whatever has the new name.</summary>
    void Rename(string path, string newPath);

    void Delete(string path);
}
