namespace Lindmoor.Client.Util.JsonWorkaround;

/// <summary>A JSON object whose plain getters never fail: they give 0, false or an empty text instead.</summary>
internal sealed class JsonObject : Dictionary<string, object?>, IJsonResult
{
    public JsonObject() { }

    public JsonObject(IDictionary<string, object?> table)
        : base(table) { }

    public void SetValue(object? value, string key)
    {
        if (!TryAdd(key, value))
            throw new InvalidOperationException("Object already contains key!");
    }

    public bool Contains(object field) => ContainsKey(ValueText.Of(field));

    /// <summary>Cuts a fraction off.</summary>
    public int? GetInt(object field) => ValueText.Parse<int>(Find(field)) ?? (int?)GetDouble(field);

    public double? GetDouble(object field) => ValueText.Parse<double>(Find(field)) ?? 0;

    public bool? GetBool(object field) => ValueText.IsTrue(Find(field));

    public string GetString(object field) => ValueText.Of(Find(field));

    /// <summary>Null for a value of another kind. The key must be there.</summary>
    public JsonObject? GetObject(object field) => this[ValueText.Of(field)] as JsonObject;

    /// <inheritdoc cref="GetObject"/>
    public JsonArray? GetArray(object field) => this[ValueText.Of(field)] as JsonArray;

    public JsonObject ToObject() => this;

    public JsonArray? ToArray() => null;

    private object? Find(object field) => this.GetValueOrDefault(ValueText.Of(field));
}
