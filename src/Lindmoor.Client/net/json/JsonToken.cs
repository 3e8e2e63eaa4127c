namespace Lindmoor.Client;

internal enum JsonToken
{
    None,
    CurlyOpen,
    CurlyClose,
    SquaredOpen,
    SquaredClose,
    Colon,
    Comma,
    String,
    Number,
    BoolTrue,
    BoolFalse,
    Null,
}
