using System.Collections;
using System.Globalization;
using System.Text;

namespace Lindmoor.Client;

/// <summary>The text form that requests and answers share: plain ASCII without white space.</summary>
internal static class JsonWriter
{
    /// <summary>The value's text, or null when anything in it cannot be written.</summary>
    /// <typeparam name="TTable">The kind of table that may be written as an object.</typeparam>
    public static string? Write<TTable>(object? value)
        where TTable : IDictionary
    {
        var text = new StringBuilder();
        return TryAppend<TTable>(text, value, depth: 0) ? text.ToString() : null;
    }

    public static string NumberText(double number) =>
        number == 0 ? "0" : number.ToString("G15", CultureInfo.InvariantCulture);

    private static bool TryAppend<TTable>(StringBuilder text, object? value, int depth)
        where TTable : IDictionary
    {
        if (depth > JsonLib.MaxDepth)
            return false;

        switch (value)
        {
            case string words:
                AppendString(text, words);
                return true;
            case TTable table:
                return TryAppendObject<TTable>(text, table, depth);
            case IList list:
                return TryAppendArray<TTable>(text, list, depth);
            default:
                var literal = Literal(value);
                text.Append(literal);
                return literal is not null;
        }
    }

    private static string? Literal(object? value) =>
        value switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            // Never through a double, which would turn a long id into another one.
            sbyte or byte or short or ushort or int or uint or long or ulong => Convert.ToString(
                value,
                CultureInfo.InvariantCulture
            ),
            float number when float.IsFinite(number) => NumberText(number),
            double number when double.IsFinite(number) => NumberText(number),
            _ => null,
        };

    private static bool TryAppendObject<TTable>(StringBuilder text, IDictionary table, int depth)
        where TTable : IDictionary
    {
        text.Append('{');
        var separator = "";
        foreach (DictionaryEntry member in table)
        {
            AppendString(text.Append(separator), $"{member.Key}");
            if (!TryAppend<TTable>(text.Append(':'), member.Value, depth + 1))
                return false;

            separator = ",";
        }
        text.Append('}');
        return true;
    }

    private static bool TryAppendArray<TTable>(StringBuilder text, IList list, int depth)
        where TTable : IDictionary
    {
        text.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            if (!TryAppend<TTable>(text.Append(i > 0 ? "," : ""), list[i], depth + 1))
                return false;
        }
        text.Append(']');
        return true;
    }

    private static void AppendString(StringBuilder text, string words)
    {
        text.Append('"');
        foreach (var unit in words)
        {
            if (Escape(unit) is { } escape)
                text.Append(escape);
            else
                text.Append(unit);
        }
        text.Append('"');
    }

    private static string? Escape(char unit) =>
        unit switch
        {
            '"' => "\\\"",
            '\\' => @"\\",
            '\b' => @"\b",
            '\t' => @"\t",
            '\f' => @"\f",
            '\r' => @"\r",
            >= ' ' and <= '~' => null,
            _ => $@"\u{(int)unit:x4}",
        };
}
