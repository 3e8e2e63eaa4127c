using Lindmoor.Client.Util.JsonWorkaround;

namespace Lindmoor.Client.Util.Tests;

public sealed class JsonWorkaroundTests
{
    [Theory]
    [InlineData("3.7", 3, 0, false)]
    [InlineData("1", 1, 1, true)]
    [InlineData("\"12\"", 12, 12, false)]
    [InlineData("\"TRUE\"", 0, 0, true)]
    [InlineData("true", 0, 0, true)]
    [InlineData("\"yes\"", 0, 0, false)]
    [InlineData("null", 0, 0, false)]
    public void Getters_convert_through_the_text_and_never_fail(string value, int asMember, int asElement, bool isTrue)
    {
        var json = Json.Decode($$"""{"7":{{value}},"list":[{{value}}]}""")!.ToObject()!;
        var list = json.GetArray("list")!;

        Assert.Equal((asMember, isTrue), (json.GetInt(7)!.Value, json.GetBool("7")!.Value));
        Assert.Equal((asElement, isTrue), (list.GetInt(0), list.GetBool(0)));
        Assert.Equal((0, "", 0), (json.GetInt("absent")!.Value, list.GetString(-1), list.GetDouble(5)));
    }

    [Fact]
    public void Nested_values_come_back_as_they_are_or_from_their_text_and_are_written_as_read()
    {
        const string Text = """[{"a":[1,2.5,null]},"{\"b\":\"ä\"}",true]""";
        var list = Json.Decode(Text)!.ToArray()!;

        Assert.Same(list[0], list.GetObject(0));
        Assert.Equal("ä", list.GetObject(1)!.GetString("b"));
        Assert.Null(list.GetArray(0));
        Assert.Throws<KeyNotFoundException>(() => list.GetObject(0)!.GetObject("absent"));
        Assert.Equal(Text, Json.Encode(list));
    }

    [Fact]
    public void What_is_unreadable_is_null_and_a_whole_number_is_no_double()
    {
        Assert.All([null, "", "{broken", "\"\\uD800\""], text => Assert.Null(Json.decode(text)));
        Assert.Equal(1.5, Json.DecodeDouble("1.5"));
        Assert.Throws<InvalidCastException>(() => Json.DecodeDouble("2"));
    }

    [Fact]
    public void A_table_converts_strictly()
    {
        var table = new JsonTable
        {
            ["whole"] = 5,
            ["half"] = 2.5,
            ["inner"] = new JsonTable { ["on"] = true },
        };

        Assert.Equal("""{"whole":5,"half":2.5,"inner":{"on":true}}""", table.ToJson());
        Assert.Equal(("5", "", 2), (table.ToJson("whole"), table.ToJson("half"), table.ToInt("half")));
        Assert.Throws<KeyNotFoundException>(() => table.ToBoolean("absent"));
        Assert.Throws<InvalidCastException>(() => table.ToInt("inner"));
    }
}
