using System.Collections;

namespace Lindmoor.Client;

partial class JsonParser
{
    /// <summary>A list among the parameters of a request.</summary>
    public sealed class JsonArray : List<object?>
    {
        public string? ToJson() => Json.Encode(new JsonObject(this));

        public string? ToJson(int index) => Json.Encode(new JsonObject(this[index]));

        public IList GetSubarray(int index) =>
            this[index] as IList ?? throw new InvalidCastException($"Element {index} is not an array.");

        public JsonTable? ToTable(int index) => (JsonTable?)this[index];

        public int ToInt(int index) => Convert.ToInt32(this[index], Invariant);

        public double ToDouble(int index) => Convert.ToDouble(this[index], Invariant);

        public bool ToBoolean(int index) => Convert.ToBoolean(this[index], Invariant);

        public string ToString(int index) => Convert.ToString(this[index], Invariant) ?? "";

        public bool IsArray(int index) => this[index] is JsonArray;

        public bool IsTable(int index) => this[index] is JsonTable;
    }
}
