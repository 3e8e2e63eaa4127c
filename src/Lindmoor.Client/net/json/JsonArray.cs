/*
 * A list of decoded values with typed access: each getter passes the element to Caster, with the
 * index for its error message. The plural readers apply such a getter to the whole array.
 */
namespace Lindmoor.Client;

/// <summary>An array of a server answer. Requests fill one by hand for their lists, too.</summary>
public sealed class JsonArray : List<object?>, IJsonResult
{
    public int GetInt(int index) => Caster.ParseInt(this[index], index);

    public long GetLong(int index) => Caster.ParseLong(this[index], index);

    public double GetDouble(int index) => Caster.ParseDouble(this[index], index);

    public bool GetBool(int index) => Caster.ParseBool(this[index], index);

    public string GetString(int index) => Caster.ParseString(this[index], index);

    public JsonObject GetObject(int index) => Caster.ParseObject(this[index], index);

    public JsonArray GetArray(int index) => Caster.ParseArray(this[index], index);

    public IEnumerable<JsonObject> Objects() => Each(GetObject);

    public IEnumerable<JsonArray> Arrays() => Each(GetArray);

    public IEnumerable<int> Ints() => Each(GetInt);

    public IEnumerable<long> Longs() => Each(GetLong);

    public IEnumerable<string> Strings() => Each(GetString);

    public JsonObject ToObject() => throw new InvalidCastException("You can't cast a JsonArray to JsonObject!");

    /// <summary>
    /// Hides the list's own ToArray, which would copy into an object array; this returns the same
    /// instance, so changes to it show here too.
    /// </summary>
    public new JsonArray ToArray() => this;

    public string ToJson() => JsonLib.Encode(this);

    /// <summary>
    /// The count is taken at the call, but elements are read only while enumerating, so a wrong
    /// kind throws inside the caller's loop.
    /// </summary>
    private IEnumerable<T> Each<T>(Func<int, T> read) => Enumerable.Range(0, Count).Select(read);
}
