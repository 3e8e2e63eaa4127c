using System.Text.Json;

namespace Lindmoor.Server;

/// <summary>An action's name and parameters, as a whole request or as one entry of a batch.</summary>
internal sealed record Envelope(string Request, JsonElement Data);
