using System.Collections;

namespace Lindmoor.Client;

/// <summary>Writes decoded values back to text. Unlike a request, it takes any table and fails loudly.</summary>
internal static class JsonEncode
{
    public static string Serialize(object? value) =>
        JsonWriter.Write<IDictionary>(value) ?? throw new InvalidOperationException("JSON Encode failed!");
}
