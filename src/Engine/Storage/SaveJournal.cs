using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Engine.Storage;

/// <summary>
/// The new contents of every file that one step of the store changes, written and flushed before any of them is
/// replaced, so that a step cut short is finished at the next start. A file's entry without bytes is a delete. The
/// checksum at the end tells a whole journal from one cut short while it was written.
/// </summary>
internal static class SaveJournal
{
    public const string FileName = "Saves.journal";

    private static ReadOnlySpan<byte> Magic => "QVJ1"u8;
    private const int ChecksumLength = SHA256.HashSizeInBytes;

    public static byte[] Encode(IReadOnlyList<KeyValuePair<string, byte[]?>> files)
    {
        var length = Magic.Length + sizeof(int);
        foreach (var (name, bytes) in files)
            length += 2 * sizeof(int) + Encoding.UTF8.GetByteCount(name) + (bytes?.Length ?? 0);

        var journal = new byte[length + ChecksumLength];
        var at = journal.AsSpan();
        Magic.CopyTo(at);
        at = at[Magic.Length..];
        at = WriteInt(at, files.Count);
        foreach (var (name, bytes) in files)
        {
            at = WriteInt(at, Encoding.UTF8.GetByteCount(name));
            at = at[Encoding.UTF8.GetBytes(name, at)..];
            at = WriteInt(at, bytes?.Length ?? -1);
            bytes?.CopyTo(at);
            at = at[(bytes?.Length ?? 0)..];
        }
        SHA256.HashData(journal.AsSpan(0, length), at);
        return journal;
    }

    /// <summary>The journal's files, or null when it is not whole or names anything but a plain file name.</summary>
    public static List<KeyValuePair<string, byte[]?>>? TryDecode(byte[] journal)
    {
        if (journal.Length < Magic.Length + sizeof(int) + ChecksumLength)
            return null;

        var body = journal.AsSpan(0, journal.Length - ChecksumLength);
        if (!body.StartsWith(Magic) || !SHA256.HashData(body).AsSpan().SequenceEqual(journal.AsSpan(body.Length)))
            return null;

        try
        {
            return Decode(body[Magic.Length..]);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static List<KeyValuePair<string, byte[]?>>? Decode(ReadOnlySpan<byte> at)
    {
        var count = ReadInt(ref at);
        var files = new List<KeyValuePair<string, byte[]?>>();
        for (var i = 0; i < count; i++)
        {
            var nameLength = ReadInt(ref at);
            var name = Encoding.UTF8.GetString(at[..nameLength]);
            at = at[nameLength..];
            var length = ReadInt(ref at);
            byte[]? bytes = length < 0 ? null : at[..length].ToArray();
            at = at[Math.Max(0, length)..];
            if (!IsPlainFileName(name))
                return null;
            files.Add(KeyValuePair.Create(name, bytes));
        }
        return at.IsEmpty ? files : null;
    }

    public static bool IsPlainFileName(string name) => name.Length > 0 && Path.GetFileName(name) == name;

    private static Span<byte> WriteInt(Span<byte> at, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(at, value);
        return at[sizeof(int)..];
    }

    private static int ReadInt(ref ReadOnlySpan<byte> at)
    {
        var value = BinaryPrimitives.ReadInt32LittleEndian(at);
        at = at[sizeof(int)..];
        return value;
    }
}
