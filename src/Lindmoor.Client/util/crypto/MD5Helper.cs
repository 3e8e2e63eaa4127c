using System.Security.Cryptography;
using System.Text;

namespace Lindmoor.Client.Util.Crypto;

internal static class MD5Helper
{
    /// <summary>Every character outside ASCII counts as a question mark.</summary>
    public static string CalculateHash(string text) => CalculateHash(Encoding.ASCII.GetBytes(text));

    public static string CalculateHash(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
