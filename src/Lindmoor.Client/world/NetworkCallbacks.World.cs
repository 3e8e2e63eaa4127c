/*
 * Compares the warning in a JSON answer, null by default, with the expected one.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private static bool HasWarning(JsonObject answer, string warning) => answer.GetString("warning", null) == warning;
}
