namespace Lindmoor.Client.Util.JsonWorkaround;

/// <summary>A JSON array whose plain getters never fail: they give 0, false or an empty text instead.</summary>
internal sealed class JsonArray : List<object?>, IJsonResult
{
    /// <summary>0 for a number with a fraction.</summary>
    public int GetInt(int index) => ValueText.Parse<int>(this.ElementAtOrDefault(index)) ?? 0;

    public double GetDouble(int index) => ValueText.Parse<double>(this.ElementAtOrDefault(index)) ?? 0;

    public bool GetBool(int index) => ValueText.IsTrue(this.ElementAtOrDefault(index));

    public string GetString(int index) => ValueText.Of(this.ElementAtOrDefault(index));

    /// <summary>The element itself, or what its text reads as. It must be there, and not be null.</summary>
    public JsonObject? GetObject(int index) => Nested(index)?.ToObject();

    /// <inheritdoc cref="GetObject"/>
    public JsonArray? GetArray(int index) => Nested(index)?.ToArray();

    public JsonObject? ToObject() => null;

    public new JsonArray ToArray() => this;

    private IJsonResult? Nested(int index) => this[index] as IJsonResult ?? Json.Decode(this[index]!.ToString());
}
