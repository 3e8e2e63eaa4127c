using System.Buffers.Binary;

namespace Lindmoor.Client.Util.Extensions;

internal static class BytesExtensions
{
    /// <summary>Undoes <see cref="StringExtensions.GetBytes"/>.</summary>
    public static string GetString(this byte[] bytes) =>
        bytes.Length % sizeof(char) == 0
            ? string.Concat(
                bytes.Chunk(sizeof(char)).Select(pair => (char)BinaryPrimitives.ReadUInt16LittleEndian(pair))
            )
            : throw new ArgumentException("A text takes an even number of bytes.", nameof(bytes));
}
