/*
 * Builds the file chunk by chunk in the order that the format asks for: signature, header,
 * animation control, then a control chunk and compressed pixels for each frame, and an end mark.
 * Write drives it all; Compress filters and packs the pixels, and WriteChunk frames every chunk
 * with its length and checksum. Numbers go out with the high byte first, as PNG requires.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Quorvane.Playtest.Pictures;

/// <summary>Writes frames of red, green, blue and alpha bytes as an animated PNG that loops for ever.</summary>
internal static class AnimatedPng
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    /// <summary>
    /// The checksum step for each possible byte, worked out once so that Crc handles a byte at a
    /// time instead of a bit.
    /// </summary>
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <param name="frames">Each of <paramref name="width"/> × <paramref name="height"/> pixels, top row first.</param>
    /// <param name="framesPerSecond">How fast they follow each other.</param>
    public static void Write(string path, IReadOnlyList<byte[]> frames, int width, int height, int framesPerSecond)
    {
        using var file = File.Create(path);
        file.Write(Signature);
        WriteChunk(file, "IHDR", Header(width, height));
        // The second number is how often to play; zero means without end.
        WriteChunk(file, "acTL", [.. BigEndian((uint)frames.Count), .. BigEndian(0)]);

        // Control and fdAT chunks share this one count, which may have no gaps: three frames use 0
        // for the first control, then 1 and 2, then 3 and 4.
        uint sequence = 0;
        for (var index = 0; index < frames.Count; index++)
        {
            WriteChunk(file, "fcTL", FrameControl(sequence++, width, height, framesPerSecond));
            var data = Compress(frames[index], width, height);
            // The first frame goes into the ordinary IDAT chunk, which takes no sequence number,
            // so a viewer that knows no animation still shows it.
            if (index == 0)
                WriteChunk(file, "IDAT", data);
            else
                WriteChunk(file, "fdAT", [.. BigEndian(sequence++), .. data]);
        }
        WriteChunk(file, "IEND", []);
    }

    private static byte[] Header(int width, int height) =>
        // Eight bits a channel, colour with alpha, no interlacing.
        [.. BigEndian((uint)width), .. BigEndian((uint)height), 8, 6, 0, 0, 0];

    /// <summary>
    /// Every frame covers the whole picture from offset 0, 0 and replaces the one before. Its delay
    /// is the fraction 1 / framesPerSecond of a second.
    /// </summary>
    private static byte[] FrameControl(uint sequence, int width, int height, int framesPerSecond) =>
        [
            .. BigEndian(sequence),
            .. BigEndian((uint)width),
            .. BigEndian((uint)height),
            .. BigEndian(0),
            .. BigEndian(0),
            .. BigEndian16(1),
            .. BigEndian16((ushort)framesPerSecond),
            0,
            0,
        ];

    // Each row is stored as its difference from the row above, which shrinks a picture that changes little downward.
    private static byte[] Compress(byte[] pixels, int width, int height)
    {
        var stride = width * 4;
        // Each row has one byte more than its pixels, for the filter type that leads it; 2 means
        // "up".
        var rows = new byte[(stride + 1) * height];
        for (var y = 0; y < height; y++)
        {
            var row = y * (stride + 1);
            rows[row] = 2;
            for (var x = 0; x < stride; x++)
            {
                var above = y == 0 ? 0 : pixels[(y - 1) * stride + x];
                // The cast wraps modulo 256, which the reader undoes: 10 under 250 is stored as
                // 16, and 250 + 16 wraps back to 10.
                rows[row + 1 + x] = (byte)(pixels[y * stride + x] - above);
            }
        }

        using var packed = new MemoryStream();
        // The stream must be closed before the bytes are taken, as closing writes the last block
        // and the checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize))
            zlib.Write(rows);
        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        // The length counts the data alone, while the checksum covers the type as well.
        file.Write(BigEndian((uint)data.Length));
        var typeBytes = Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        file.Write(BigEndian(Crc(typeBytes, data)));
    }

    private static uint Crc(byte[] type, byte[] data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var value in type.Concat(data))
            crc = CrcTable[(crc ^ value) & 0xFF] ^ (crc >> 8);
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < table.Length; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static byte[] BigEndian16(ushort value)
    {
        var bytes = new byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(bytes, value);
        return bytes;
    }
}
