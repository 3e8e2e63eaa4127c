/*
 * Pins down what the JSON reader forgives, what it rejects and what the writer sends. Decode turns
 * text into a value whose getters convert loosely, and JsonTable builds a request from named
 * fields. Bad text ends in a FormatException and a field of the wrong type in an
 * InvalidCastException, while a request that cannot be written gives null.
 */
using System.Globalization;
using CsCheck;

namespace Lindmoor.Client.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Commas may be missing, doubled or leading, and reading stops after the first complete value.
    /// </summary>
    [Theory]
    [InlineData(" {\n\"a\" : [1e3, -0.5, true, false, null] }", """{"a":[1000,-0.5,true,false,null]}""")]
    [InlineData("""{,"a":1 "b":[,1 2,,],}""", """{"a":1,"b":[1,2]}""")]
    [InlineData("{} and more", "{}")]
    public void DecodingForgivesWhiteSpaceCommasAndTrailingText(string text, string compact) =>
        Assert.Equal(compact, JsonLib.Decode(text)!.ToJson());

    /// <summary>
    /// The line break escape stays as a backslash and an n, since both strings are verbatim. An
    /// unknown escape such as \q vanishes, and a surrogate pair becomes one symbol.
    /// </summary>
    [Theory]
    [InlineData(@"a\nb", @"a\nb")]
    [InlineData(@"\u00e9\/\\\q", @"é/\")]
    [InlineData(@"\ud83d\ude00", "😀")]
    public void EscapesAreReadTheWayReadersExpect(string escaped, string expected) =>
        Assert.Equal(expected, JsonLib.DecodeString($"\"{escaped}\""));

    /// <summary>
    /// The tolerance for commas ends here: repeated keys, a missing colon, a capitalised True, a
    /// number without a leading digit and unpaired or swapped surrogates all fail.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"a":1,"a":2}""")]
    [InlineData("""{"a" 1}""")]
    [InlineData("""{"a":"open""")]
    [InlineData("[True]")]
    [InlineData("[.5]")]
    [InlineData("[1-2]")]
    [InlineData("""["\u12"]""")]
    [InlineData("""["\ud83d"]""")]
    [InlineData("""["\ude00\ud83d"]""")]
    public void MalformedTextFails(string text) => Assert.Throws<FormatException>(() => JsonLib.Decode(text));

    /// <summary>
    /// The x is at index 5, counted from zero, in a text of 7 characters.
    /// </summary>
    [Fact]
    public void AFailureSaysWhereReadingStopped() =>
        Assert.Equal(
            "JSON Decode failed at 5/7!",
            Assert.Throws<FormatException>(() => JsonLib.Decode("""{"a":x}""")).Message
        );

    /// <summary>
    /// A stack overflow cannot be caught and would end the whole process, so the reader has to give
    /// up on depth before that.
    /// </summary>
    [Theory]
    [InlineData("[")]
    [InlineData("""{"a":""")]
    public void EndlessNestingFailsWithoutOverflowingTheStack(string opening) =>
        Assert.Throws<FormatException>(() => JsonLib.Decode(string.Concat(Enumerable.Repeat(opening, 1_000_000))));

    [Fact]
    public void GettersConvertLooselyAndNameWhatTheyCannot()
    {
        var answer = JsonLib
            .Decode("""{"half":2.5,"id":"9007199254740993","flag":"TRUE","word":"abc","list":[{}],"none":null}""")!
            .ToObject();

        // An absent number is 0, and a null gives way to the default passed in.
        Assert.Equal((2, 0, 7), (answer.GetInt("half"), answer.GetInt("absent"), answer.GetInt("none", 7)));
        // This is 2^53 + 1, which a double cannot hold, so the text must be read as an integer
        // directly.
        Assert.Equal(9007199254740993, answer.GetLong("id"));
        Assert.True(answer.GetBool("flag"));
        Assert.Empty(answer.ObjectsOrEmpty("absent"));
        Assert.Throws<NullReferenceException>(() => answer.GetString("absent"));
        // The default stands in for a missing value only and does not hide one of the wrong type.
        Assert.Equal("The field 'word' does not contain an Int32!", CastError(() => answer.GetInt("word", 7)));
        Assert.Equal("The field 'id' does not contain an Int32!", CastError(() => answer.GetInt("id")));
        Assert.Equal("The field 'list' does not contain an JsonObject!", CastError(() => answer.GetObject("list")));
        Assert.Equal("The index '0' does not contain an Boolean!", CastError(() => answer.GetArray("list").GetBool(0)));

        static string CastError(Func<object> read) => Assert.Throws<InvalidCastException>(read).Message;
    }

    [Fact]
    public void NumbersCrossTheWireExactlyInAnyCulture()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes a decimal comma, which would turn 1.5 into two list entries.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var request = new JsonParser.JsonTable(("id", long.MaxValue), ("list", new JsonArray { 1.5, 1e15, true }));

            Assert.Equal("""{"id":9223372036854775807,"list":[1.5,1E+15,true]}""", request.ToJson());
            Assert.Equal(1.5, JsonLib.Decode("""["1.5"]""")!.ToArray().GetDouble(0));
        }
        finally
        {
            // Restored even after a failure, since later code on this thread would otherwise
            // format numbers the German way.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Random surrogates are left out because an unpaired one is not valid text. A proper pair is
    /// appended to each sample instead, along with the characters that need escaping.
    /// </summary>
    [Fact]
    public void AnyTextInARequestReachesAStandardReaderUnchanged() =>
        Gen
            .String.Where(text => !text.Any(char.IsSurrogate))
            .Select(text => text + "\"\\\n\t😀")
            .Sample(text =>
                text
                == System.Text.Json.JsonSerializer.Deserialize<string>(
                    new JsonParser.JsonTable(("text", text)).ToJson("text")!
                )
            );

    /// <summary>
    /// NaN has no form in JSON. The result is null as a whole, so no half-written request can be
    /// sent.
    /// </summary>
    [Fact]
    public void ARequestWithAnUnwritableValueHasNoText() =>
        Assert.All<object>([new JsonObject(), DayOfWeek.Monday, double.NaN], value =>
            Assert.Null(new JsonParser.JsonTable(("value", value)).ToJson())
        );
}
