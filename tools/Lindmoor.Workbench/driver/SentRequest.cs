using System.Text.Json.Nodes;

namespace Lindmoor.Workbench;

/// <param name="At">The game time at which it left.</param>
internal sealed record SentRequest(string Action, JsonNode Data, float At);
