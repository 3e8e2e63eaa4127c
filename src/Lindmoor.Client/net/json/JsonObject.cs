using System.Diagnostics.CodeAnalysis;

namespace Lindmoor.Client;

/// <summary>
/// An object of a server answer. Numbers and flags read as 0 and false when their key is absent; texts, objects and
/// arrays are required unless they are read with a fallback. A value of the wrong kind is always an error.
/// </summary>
public sealed class JsonObject : Dictionary<string, object?>, IJsonResult
{
    public int GetInt(string key) => Caster.ParseInt(Stored(key), key);

    public long GetLong(string key) => Caster.ParseLong(Stored(key), key);

    public double GetDouble(string key) => Caster.ParseDouble(Stored(key), key);

    public float GetFloat(string key) => (float)GetDouble(key);

    public bool GetBool(string key) => Caster.ParseBool(Stored(key), key);

    public string GetString(string key) => Caster.ParseString(Stored(key), key);

    public JsonObject GetObject(string key) => Caster.ParseObject(Stored(key), key);

    public JsonArray GetArray(string key) => Caster.ParseArray(Stored(key), key);

    /// <summary>Whether the key is present and holds something other than null.</summary>
    public bool Has(string key) => Stored(key) is not null;

    public int GetInt(string key, int fallback) => Has(key) ? GetInt(key) : fallback;

    public long GetLong(string key, long fallback) => Has(key) ? GetLong(key) : fallback;

    public double GetDouble(string key, double fallback) => Has(key) ? GetDouble(key) : fallback;

    public float GetFloat(string key, float fallback) => Has(key) ? GetFloat(key) : fallback;

    public bool GetBool(string key, bool fallback) => Has(key) ? GetBool(key) : fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetString(string key, string? fallback) => Has(key) ? GetString(key) : fallback;

    /// <summary>A number the answer cannot do without: its absence is a <see cref="MissingKeyException"/>.</summary>
    public int RequiredInt(string key) => Has(key) ? GetInt(key) : throw new MissingKeyException(key);

    public double RequiredDouble(string key) => Has(key) ? GetDouble(key) : throw new MissingKeyException(key);

    /// <summary>Stops the reading of an answer that lacks any of these keys.</summary>
    public void Require(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            if (!Has(key))
                throw new MissingKeyException(key);
        }
    }

    public int? OptionalInt(string key) => Has(key) ? GetInt(key) : null;

    public long? OptionalLong(string key) => Has(key) ? GetLong(key) : null;

    public JsonObject? OptionalObject(string key) => Has(key) ? GetObject(key) : null;

    /// <summary>The array under the key, or an empty one when there is none.</summary>
    public JsonArray ArrayOrEmpty(string key) => Has(key) ? GetArray(key) : [];

    /// <summary>The objects of a required array.</summary>
    public IEnumerable<JsonObject> Objects(string key) => GetArray(key).Objects();

    /// <summary>The objects of an array that the server may leave out.</summary>
    public IEnumerable<JsonObject> ObjectsOrEmpty(string key) => ArrayOrEmpty(key).Objects();

    public JsonObject ToObject() => this;

    public JsonArray ToArray() => throw new InvalidCastException("You can't cast a JsonObject to JsonArray!");

    public string ToJson() => JsonLib.Encode(this);

    private object? Stored(string key) => TryGetValue(key, out var value) ? value : null;
}

/// <summary>An answer lacks a key that its reader cannot do without.</summary>
public sealed class MissingKeyException(string key) : KeyNotFoundException($"The field '{key}' is missing!")
{
    public string Key { get; } = key;
}
