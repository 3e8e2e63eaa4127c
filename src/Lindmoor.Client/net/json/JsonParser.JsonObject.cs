using System.Collections;

namespace Lindmoor.Client;

partial class JsonParser
{
    /// <summary>One value on its way to the encoder.</summary>
    public sealed class JsonObject(object? value)
    {
        public enum Types
        {
            Hashtable,
            ArrayList,
            String,
            Double,
            Boolean,
        }

        private readonly object data = GetInput(value);

        public object ToObject() => data;

        public double ToDouble() => Convert.ToDouble(data, Invariant);

        public bool ToBoolean() => Convert.ToBoolean(data, Invariant);

        public JsonTable ToTable() => (JsonTable)data;

        public IList ToArray() => (IList)data;

        public override string ToString() => Convert.ToString(data, Invariant) ?? "";

        public Types GetRealType() =>
            data switch
            {
                IDictionary => Types.Hashtable,
                IList => Types.ArrayList,
                double => Types.Double,
                bool => Types.Boolean,
                _ => Types.String,
            };

        private static object GetInput(object? value) =>
            value switch
            {
                null => throw new NullReferenceException("There is no value to encode."),
                JsonObject wrapper => wrapper.data,
                JsonTable or IList or string or double or bool => value,
                _ => throw new InvalidCastException($"A {value.GetType().Name} cannot be encoded on its own."),
            };
    }
}
