namespace Quorvane.Engine.Storage;

/// <summary>Names one file of the store: a plain file name inside the data folder.</summary>
public sealed record FileSettings(string Path)
{
    public static FileSettings Default { get; } = new("SaveFile.sav");
}
