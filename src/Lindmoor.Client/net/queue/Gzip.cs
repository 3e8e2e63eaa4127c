using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Lindmoor.Client;

internal static class Gzip
{
    // Far above any real answer, and low enough that a hostile one cannot exhaust the memory.
    private const int LongestContent = 16 << 20;

    /// <summary>The UTF-8 text in a gzip stream.</summary>
    /// <exception cref="InvalidDataException">The bytes are no gzip stream, are cut off, or unpack to too much.</exception>
    public static string Unpack(byte[] packed)
    {
        using var stream = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        var length = packed.Length > sizeof(uint) ? BinaryPrimitives.ReadUInt32LittleEndian(packed.AsSpan(^4)) : 0;
        if (length is 0 or > LongestContent)
            throw new InvalidDataException("The answer is not a whole gzip stream of a sane size.");

        // The stream ends quietly when it is cut off, so its length is checked against the one in its trailer.
        var content = new byte[length + 1];
        if (stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false) != length)
            throw new InvalidDataException("The answer is cut off.");
        return Encoding.UTF8.GetString(content, 0, (int)length);
    }
}
