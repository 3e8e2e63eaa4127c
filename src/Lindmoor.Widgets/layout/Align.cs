namespace Lindmoor.Widgets;

public enum Align
{
    /// <summary>Stretched if the widget is of a kind that stretches, else centred.</summary>
    Auto,

    /// <summary>Left or top.</summary>
    Start,
    Center,

    /// <summary>Right or bottom.</summary>
    End,
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>The share of spare room that goes before the widget.</summary>
    public static float Share(this Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };

    public static bool Fills(this Align align, bool byDefault) =>
        align == Align.Stretch || (align == Align.Auto && byDefault);
}
