using System.Security.Cryptography;
using System.Text;

namespace Lindmoor.Client.Util.Crypto;

internal static class CryptoHelper
{
    private const int DrawBound = 999_999;

    /// <summary>The digest of the text's UTF-8 bytes, in lower-case hexadecimal digits.</summary>
    public static string CreateMD5(string text) => MD5Helper.CalculateHash(Encoding.UTF8.GetBytes(text));

    public static byte[] GetSHA256Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    /// <summary>Up to 64 hexadecimal digits that tell things apart. They are too easily guessed to be a secret.</summary>
    public static string GetRandomString(int length)
    {
        var seed = $"{Time.Delta + Draw()}meadowbarrows{Draw()}thistleunderhedge{Time.Now}{new Random().Next()}";
        return Convert.ToHexStringLower(GetSHA256Hash(seed))[..length];
    }

    private static int Draw() => Rng.Range(1, DrawBound);
}
