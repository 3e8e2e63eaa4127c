namespace Lindmoor.Client.Util.Extensions;

internal static class DictionaryExtensions
{
    extension<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    {
        /// <summary>Of two values for one key, the later stays.</summary>
        public IDictionary<TKey, TValue> AddRange(IEnumerable<KeyValuePair<TKey, TValue>> pairs)
        {
            foreach (var (key, value) in pairs)
                dictionary[key] = value;
            return dictionary;
        }

        public void ForEachValue(Action<TValue> action)
        {
            foreach (var value in dictionary.Values)
                action(value);
        }
    }
}
