namespace Lindmoor.Server;

/// <summary>
/// The two values that the game and the payment server share, with which every confirmation is signed. They come from
/// the settings and are never written to a log.
/// </summary>
public sealed record PaymentSignature(string Prefix, string Key)
{
    /// <summary>The signature of the form's fields, in the order in which the game writes them.</summary>
    internal string Of(params IEnumerable<string> parts) =>
        Convert.ToHexStringLower(
            System.Security.Cryptography.MD5.HashData(
                System.Text.Encoding.UTF8.GetBytes(Prefix + Key + string.Concat(parts))
            )
        );
}
