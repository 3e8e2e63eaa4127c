using System.Text.Json.Nodes;

namespace Lindmoor.Play.Tests;

/// <summary>What a scenario hands to the process of one run, and gets back from it.</summary>
internal sealed record RunOrder(
    int MethodToken,
    JsonNode Captures,
    string DataFolder,
    string ServerFolder,
    DateTimeOffset Now
);
