namespace Lindmoor.Client.Util.JsonWorkaround;

/// <summary>A table filled by hand. Its getters throw for a key that is absent and for a value that does not convert.</summary>
internal sealed class JsonTable : Dictionary<string, object?>
{
    public JsonTable? GetSubtable(string identifier) => (JsonTable?)this[identifier];

    public JsonArray? ToArray(string identifier) => (JsonArray?)this[identifier];

    public bool IsArray(string identifier) => this[identifier] is JsonArray;

    public bool IsTable(string identifier) => this[identifier] is JsonTable;

    public string ToJson() => Json.encode(this);

    /// <summary>Empty for anything but an object, a text, a bool or an int.</summary>
    public string ToJson(string identifier) =>
        this[identifier] is var value and (JsonObject or string or bool or int) ? Json.encode(value) : "";

    public int ToInt(string identifier) => Convert.ToInt32(this[identifier]);

    public double ToDouble(string identifier) => Convert.ToDouble(this[identifier]);

    public bool ToBoolean(string identifier) => Convert.ToBoolean(this[identifier]);

    public string ToString(string identifier) => ValueText.Of((IConvertible?)this[identifier]);

    /// <summary>Converts the table itself, and so always throws.</summary>
    public int ToInt() => Convert.ToInt32(this);

    /// <inheritdoc cref="ToInt()"/>
    public double ToDouble() => Convert.ToDouble(this);

    /// <inheritdoc cref="ToInt()"/>
    public bool ToBoolean() => Convert.ToBoolean(this);
}
