/*
 * Turns a JSON text into objects, arrays, strings, doubles, booleans and null by recursive
 * descent. Peek names the next token without consuming it, ParseValue picks the method for it, and
 * that method moves the shared index past what it read. A failure throws a FormatException with
 * the position. The index is never reset, so an instance serves one run.
 */
using System.Globalization;
using System.Text;

namespace Lindmoor.Client;

/// <summary>
/// One decoding run. It is lenient on purpose: commas are optional and may repeat, and text after the first value is
/// ignored.
/// </summary>
internal sealed class JsonDecode(string text)
{
    private const int HexDigits = 4;

    private int index;

    private ReadOnlySpan<char> Rest => text.AsSpan(index);

    public object? ParseJson() => ParseValue(depth: 0);

    /// <summary>
    /// Depth counts the enclosing containers: in [[1]] the number is read at depth 2. The limit is
    /// tested before the token is used, which stops deep nesting before it can exhaust the stack.
    /// </summary>
    private object? ParseValue(int depth) =>
        Peek() switch
        {
            _ when depth > JsonLib.MaxDepth => throw Failure(),
            JsonToken.CurlyOpen => ParseObject(depth),
            JsonToken.SquaredOpen => ParseArray(depth),
            JsonToken.String => ParseString(),
            JsonToken.Number => ParseNumber(),
            JsonToken.BoolTrue => ParseKeyword("true", true),
            JsonToken.BoolFalse => ParseKeyword("false", false),
            JsonToken.Null => ParseKeyword("null", null),
            _ => throw Failure(),
        };

    private JsonObject ParseObject(int depth)
    {
        var members = new JsonObject();
        index++;
        while (HasMoreBefore(JsonToken.CurlyClose))
        {
            var key = ParseString();
            // The value is parsed before TryAdd runs, so a repeated key fails only after its
            // second value has been read.
            if (!Take(JsonToken.Colon) || !members.TryAdd(key, ParseValue(depth + 1)))
                throw Failure();
        }
        return members;
    }

    private JsonArray ParseArray(int depth)
    {
        var elements = new JsonArray();
        index++;
        while (HasMoreBefore(JsonToken.SquaredClose))
            elements.Add(ParseValue(depth + 1));
        return elements;
    }

    /// <summary>
    /// Skips commas, then consumes the closing token if it is next. In [1,,2,] it answers true
    /// before 1 and 2, and false at the bracket, which is then behind the index. The end of the
    /// text or an unknown character throws, so an unclosed container cannot loop forever.
    /// </summary>
    private bool HasMoreBefore(JsonToken close)
    {
        while (Peek() == JsonToken.Comma)
            index++;

        return Peek() == JsonToken.None ? throw Failure() : !Take(close);
    }

    private string ParseString()
    {
        var result = new StringBuilder();
        // Steps over the opening quote; the loop consumes the closing one.
        index++;
        for (var next = ReadChar(); next != '"'; next = ReadChar())
        {
            if (next == '\\')
                AppendEscape(result);
            else
                result.Append(next);
        }
        return result.ToString();
    }

    private void AppendEscape(StringBuilder result)
    {
        var escaped = ReadChar();
        switch (escaped)
        {
            case '"' or '/' or '\\':
                result.Append(escaped);
                break;
            // These stay two characters: readers that show a text turn the pair into a line break themselves.
            case 'b' or 'f' or 'n' or 'r' or 't':
                result.Append('\\').Append(escaped);
                break;
            case 'u':
                AppendCodePoint(result);
                break;
        }
    }

    private void AppendCodePoint(StringBuilder result)
    {
        var first = ReadCodeUnit();
        result.Append(first);
        if (!char.IsSurrogate(first))
            return;

        // The other half has to follow at once as an escape of its own; a lone or misordered half
        // fails.
        if (ReadChar() != '\\' || ReadChar() != 'u')
            throw Failure();

        var second = ReadCodeUnit();
        result.Append(char.IsSurrogatePair(first, second) ? second : throw Failure());
    }

    private char ReadCodeUnit()
    {
        // The length is tested first because slicing a shorter rest would throw a different
        // exception. The hex style permits neither sign nor white space.
        if (
            Rest.Length < HexDigits
            || !ushort.TryParse(Rest[..HexDigits], NumberStyles.AllowHexSpecifier, null, out var unit)
        )
            throw Failure();

        index += HexDigits;
        return (char)unit;
    }

    private double ParseNumber()
    {
        // Takes the longest run of characters a number may contain and leaves the grammar to
        // TryParse: from -12.5e3, it takes 7 characters and gives -12500, while 1-2 fails. The
        // result is -1 when the run reaches the end of the text.
        var length = Rest.IndexOfAnyExcept("0123456789+-.eE");
        var digits = length < 0 ? Rest : Rest[..length];
        index += digits.Length;
        return
            double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number)
            ? number
            : throw Failure();
    }

    /// <summary>
    /// Peek has already matched the whole keyword, so stepping over its length is enough.
    /// </summary>
    private object? ParseKeyword(string keyword, object? value)
    {
        index += keyword.Length;
        return value;
    }

    /// <summary>
    /// Running out of text throws here, which is how an unterminated string or escape ends.
    /// </summary>
    private char ReadChar() => index < text.Length ? text[index++] : throw Failure();

    /// <summary>
    /// Peek has moved the index past white space to the token itself, so one step consumes the
    /// single character.
    /// </summary>
    private bool Take(JsonToken punctuation)
    {
        if (Peek() != punctuation)
            return false;

        index++;
        return true;
    }

    /// <summary>Skips white space and names the token that starts there.</summary>
    private JsonToken Peek()
    {
        // The pattern needs at least one character, so the loop also ends at the end of the text,
        // which then yields None.
        while (Rest is [' ' or '\t' or '\n' or '\r', ..])
            index++;

        return Rest switch
        {
            ['{', ..] => JsonToken.CurlyOpen,
            ['}', ..] => JsonToken.CurlyClose,
            ['[', ..] => JsonToken.SquaredOpen,
            [']', ..] => JsonToken.SquaredClose,
            [':', ..] => JsonToken.Colon,
            [',', ..] => JsonToken.Comma,
            ['"', ..] => JsonToken.String,
            ['-' or (>= '0' and <= '9'), ..] => JsonToken.Number,
            var rest when rest.StartsWith("false") => JsonToken.BoolFalse,
            var rest when rest.StartsWith("true") => JsonToken.BoolTrue,
            var rest when rest.StartsWith("null") => JsonToken.Null,
            _ => JsonToken.None,
        };
    }

    private FormatException Failure() => new($"JSON Decode failed at {index}/{text.Length}!");
}
