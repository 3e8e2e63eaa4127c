using System.Globalization;

namespace Lindmoor.Client;

/// <summary>The request side of the wire: parameter tables and their encoder.</summary>
public static partial class JsonParser
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static class Json
    {
        /// <summary>The value's text, or null when it holds something that a request cannot carry.</summary>
        public static string? Encode(JsonObject value) => JsonWriter.Write<JsonTable>(value.ToObject());
    }
}
