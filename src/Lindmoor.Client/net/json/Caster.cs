using System.Globalization;

namespace Lindmoor.Client;

/// <summary>
/// Converts a stored value to the type a reader asks for. The server is loose about kinds: it may send a number as a
/// text and a flag as a number. The name, a key or an index, only serves the error message.
/// </summary>
internal static class Caster
{
    public static int ParseInt(object? value, object name) => Converted(value, name, Convert.ToInt32);

    public static long ParseLong(object? value, object name) => Converted(value, name, Convert.ToInt64);

    public static double ParseDouble(object? value, object name) => Converted(value, name, Convert.ToDouble);

    public static bool ParseBool(object? value, object name) => Converted(value, name, Convert.ToBoolean);

    public static string ParseString(object? value, object name) =>
        value switch
        {
            null => throw new NullReferenceException($"The {Describe(name)} has no value!"),
            double number => JsonWriter.NumberText(number),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    public static JsonObject ParseObject(object? value, object name) =>
        value as JsonObject ?? throw CastError<JsonObject>(name);

    public static JsonArray ParseArray(object? value, object name) =>
        value as JsonArray ?? throw CastError<JsonArray>(name);

    private static T Converted<T>(object? value, object name, Func<object?, IFormatProvider, T> convert)
    {
        try
        {
            return convert(value, CultureInfo.InvariantCulture);
        }
        catch (Exception cause) when (cause is FormatException or OverflowException or InvalidCastException)
        {
            throw CastError<T>(name, cause);
        }
    }

    private static InvalidCastException CastError<T>(object name, Exception? cause = null) =>
        new($"The {Describe(name)} does not contain an {typeof(T).Name}!", cause);

    private static string Describe(object name) => $"{(name is int ? "index" : "field")} '{name}'";
}
