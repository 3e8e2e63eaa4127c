using System.Text.RegularExpressions;

namespace Lindmoor.Client;

/// <summary>Keeps out of logs and error reports every value that is enough to log in or to delete an account.</summary>
internal static partial class Secrets
{
    // The closing quote is optional, because the text may have been cut off in the middle of a secret.
    [GeneratedRegex(
        """("(?:password|ssid|newSSID|deviceID|oldDevice|ticket|constantSecret)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[^,}\]\s]+)"""
    )]
    private static partial Regex Secret { get; }

    public static string Mask(string json) => Secret.Replace(json, "$1\"********\"");
}
