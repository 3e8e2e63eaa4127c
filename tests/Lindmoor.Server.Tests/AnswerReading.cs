using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

/// <summary>Reads answers as strictly as the client does: a key that is asked for must be there.</summary>
internal static class AnswerReading
{
    public static bool IsError(this JsonNode answer) => (string?)answer["response"] == "error";

    public static int Int(this JsonNode node, string key) => (int)node.At(key);

    public static bool Bool(this JsonNode node, string key) => (bool)node.At(key);

    public static string Text(this JsonNode node, string key) => (string)node.At(key)!;

    public static List<JsonNode> List(this JsonNode node, string key) => [.. node.At(key).AsArray().OfType<JsonNode>()];

    public static JsonNode At(this JsonNode node, string key) =>
        node[key] ?? throw new KeyNotFoundException($"No \"{key}\" in {node.ToJsonString()}");

    /// <summary>The gain or loss of an item that the answer reports.</summary>
    public static int ChangeOf(this JsonNode answer, int itemID) =>
        answer.List("itemChanges").Where(change => change.Int("itemID") == itemID).Sum(change => change.Int("amount"));
}
