namespace Lindmoor.Client.Util.JsonWorkaround;

/// <summary>Converts a value by way of its text in the current culture. What does not convert gives null or false.</summary>
internal static class ValueText
{
    public static string Of(object? value) => value is double number ? number.ToString("G15") : value?.ToString() ?? "";

    public static T? Parse<T>(object? value)
        where T : struct, IParsable<T> => T.TryParse(Of(value), null, out var parsed) ? parsed : null;

    public static bool IsTrue(object? value) => Of(value).ToLowerInvariant() is "true" or "1";
}
