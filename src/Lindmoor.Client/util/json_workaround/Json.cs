using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lindmoor.Client.Util.JsonWorkaround;

/// <summary>A forgiving face of the standard JSON reader and writer. The game server's wire has classes of its own.</summary>
internal static class Json
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
    };

    public static string encode(object? value) => JsonSerializer.Serialize(value, Format);

    public static string Encode(JsonObject value) => encode(value);

    public static string Encode(JsonArray value) => encode(value);

    public static string Encode(string value) => encode(value);

    public static string Encode(bool value) => encode(value);

    public static string Encode(double value) => encode(value);

    /// <summary>A string, long, double, bool, object or array; null for what cannot be read.</summary>
    public static object? decode(string? text)
    {
        if (text == null)
            return null;

        try
        {
            using var document = JsonDocument.Parse(text);
            return Build(document.RootElement);
        }
        // A broken escape in a string only shows when that string is read.
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static IJsonResult? Decode(string? text) => decode(text) as IJsonResult;

    public static string? DecodeString(string? text) => decode(text) as string;

    /// <summary>Throws for anything else, even for a number without a decimal point.</summary>
    public static double? DecodeDouble(string? text) => (double)decode(text)!;

    /// <summary>Throws for anything else.</summary>
    public static bool? DecodeBool(string? text) => (bool)decode(text)!;

    private static object? Build(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => BuildObject(element),
            JsonValueKind.Array => BuildArray(element),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => null,
        };

    private static JsonArray BuildArray(JsonElement element) => [.. element.EnumerateArray().Select(Build)];

    private static JsonObject BuildObject(JsonElement element)
    {
        var built = new JsonObject();
        foreach (var member in element.EnumerateObject())
            built[member.Name] = Build(member.Value);
        return built;
    }
}
