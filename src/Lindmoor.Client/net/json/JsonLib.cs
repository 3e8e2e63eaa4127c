namespace Lindmoor.Client;

/// <summary>Turns answer text into values and back. Malformed text is a <see cref="FormatException"/>.</summary>
public static class JsonLib
{
    /// <summary>No answer nests anywhere near this deep, and stopping here keeps a hostile one off the stack.</summary>
    internal const int MaxDepth = 128;

    /// <summary>The top-level object or array; null when the text holds a value of another kind.</summary>
    public static IJsonResult? Decode(string text) => DecodeValue(text) as IJsonResult;

    public static string? DecodeString(string text) => DecodeValue(text) as string;

    public static double? DecodeDouble(string text) => DecodeValue(text) as double?;

    public static bool? DecodeBool(string text) => DecodeValue(text) as bool?;

    public static object? DecodeValue(string text) => new JsonDecode(text).ParseJson();

    public static string Encode(object value) => JsonEncode.Serialize(value);
}
