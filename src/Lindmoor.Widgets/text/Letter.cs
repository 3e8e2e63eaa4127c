namespace Lindmoor.Widgets;

/// <summary>One character of a text with the style its markup gave it.</summary>
/// <param name="Index">Where it starts in the source string.</param>
/// <param name="Advance">Its width in ems.</param>
internal readonly record struct Letter(
    int Code,
    int Index,
    float Advance,
    FontWeight Weight,
    bool Italic,
    bool Struck,
    Pixel? Color
)
{
    public bool IsBlank => Code <= char.MaxValue && char.IsWhiteSpace((char)Code);
}
