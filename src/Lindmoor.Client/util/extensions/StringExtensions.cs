using System.Buffers.Binary;

namespace Lindmoor.Client.Util.Extensions;

internal static class StringExtensions
{
    private static byte[] ByteMask = [];

    public static void Setup(byte[] byteMask) => ByteMask = byteMask;

    /// <summary>The UTF-16 code units, low byte first. Unlike an encoding, this keeps lone surrogates.</summary>
    public static byte[] GetBytes(this string text)
    {
        var bytes = new byte[text.Length * sizeof(char)];
        for (var i = 0; i < text.Length; i++)
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(i * sizeof(char)), text[i]);
        return bytes;
    }

    /// <summary>Hides a text from a glance, no more. Masking twice gives it back.</summary>
    public static byte[] Mask(this string text) => MaskInPlace(text.GetBytes());

    /// <summary>Masks the array itself, and reads it as a text.</summary>
    public static string Mask(this byte[] bytes) => MaskInPlace(bytes).GetString();

    private static byte[] MaskInPlace(byte[] bytes)
    {
        if (ByteMask.Length == 0)
            throw new InvalidOperationException("Texts have been given no mask.");

        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= ByteMask[i % ByteMask.Length];
        return bytes;
    }
}
