/*
 * Joins the user, game and target ids and the shared secret in that order, without separators, and
 * gives the SHA-1 as 40 lower-case hex digits: "7", 12 and 30 hash as "71230" plus the secret.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lindmoor.Client;

internal static class CrossPromotionUtils
{
    /// <summary>What the page's server checks an installation with: SHA-1, as it expects.</summary>
    public static string CalculateHash(string userId, int gameId, int targetGameId) =>
        Convert.ToHexStringLower(
            SHA1.HashData(
                Encoding.ASCII.GetBytes(
                    userId
                        + gameId.ToString(CultureInfo.InvariantCulture)
                        + targetGameId.ToString(CultureInfo.InvariantCulture)
                        + CrosspromotionConstants.SECRET
                )
            )
        );
}
