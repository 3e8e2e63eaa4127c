namespace Lindmoor.Client;

partial class JsonParser
{
    /// <summary>The parameters of a request: texts, numbers, flags, tables and lists. Not enumeration values.</summary>
    public sealed class JsonTable : Dictionary<string, object?>
    {
        public JsonTable(params ReadOnlySpan<(string Key, object? Value)> parameters)
        {
            foreach (var (key, value) in parameters)
                Add(key, value);
        }

        public string? ToJson() => Json.Encode(new JsonObject(this));

        public string? ToJson(string key) => Json.Encode(new JsonObject(Stored(key)));

        public JsonTable? GetSubtable(string key) => (JsonTable?)Stored(key);

        public JsonArray? ToArray(string key) => (JsonArray?)Stored(key);

        public int ToInt(string key) => Convert.ToInt32(Stored(key), Invariant);

        public long ToLong(string key) => Convert.ToInt64(Stored(key), Invariant);

        public double ToDouble(string key) => Convert.ToDouble(Stored(key), Invariant);

        public bool ToBoolean(string key) => Convert.ToBoolean(Stored(key), Invariant);

        public string ToString(string key) => Convert.ToString(Stored(key), Invariant) ?? "";

        public bool IsArray(string key) => Stored(key) is JsonArray;

        public bool IsTable(string key) => Stored(key) is JsonTable;

        private object? Stored(string key) => TryGetValue(key, out var value) ? value : null;
    }
}
