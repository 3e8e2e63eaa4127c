namespace Lindmoor.Client;

internal static partial class NetworkCallbacks
{
    private static bool HasWarning(JsonObject answer, string warning) => answer.GetString("warning", null) == warning;

    private static void AddItemChanges(JsonObject answer)
    {
        if (answer.ContainsKey("itemChanges"))
            AddItems(answer.GetArray("itemChanges"));
    }
}
