namespace Lindmoor.Widgets;

/// <summary>Decides on a typed character.</summary>
/// <returns>The character to insert at <paramref name="position"/> of <paramref name="text"/>, or '\0' for none.</returns>
public delegate char InputFilter(string text, int position, char typed);

public static class InputFilters
{
    public static char Digits(string text, int position, char typed) => char.IsAsciiDigit(typed) ? typed : '\0';

    /// <summary>Digits, behind at most one minus sign.</summary>
    public static char Integer(string text, int position, char typed) =>
        position == 0 && text.StartsWith('-') ? '\0'
        : position == 0 && typed == '-' ? typed
        : Digits(text, position, typed);
}
