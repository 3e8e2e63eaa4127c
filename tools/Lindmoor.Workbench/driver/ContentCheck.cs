using System.Text.RegularExpressions;

namespace Lindmoor.Workbench;

/// <summary>Finds what no player may ever see.</summary>
internal static partial class ContentCheck
{
    [GeneratedRegex("%%[A-Za-z0-9_]+%%")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"^[A-Za-z]+_\w+$")]
    private static partial Regex KeyShape { get; }

    /// <summary>Matches the text with anything in place of its placeholders.</summary>
    public static Regex PatternOf(string text) =>
        new($"^{string.Join(".*", Placeholder.Split(text).Select(Regex.Escape))}$", RegexOptions.Singleline);

    public static IEnumerable<string> FaultsOnScreen()
    {
        foreach (var label in WidgetProbe.Shown<Label>().Where(label => label.Enabled))
        {
            if (label.Overflows)
                yield return $"\"{label.PlainText}\" overflows its label in {label.Enclosing<View>()?.GetType().Name}.";
            if (Placeholder.IsMatch(label.Text))
                yield return $"\"{label.PlainText}\" still shows a placeholder.";
            if (TranslationManager.IsInitialized && KeyShape.IsMatch(label.Text))
                yield return $"The text {label.Text} is missing.";
        }

        foreach (var key in Sprites.Missing)
            yield return $"The sprite {key} is missing.";
        foreach (var key in Resources.Missed)
            yield return $"The resource {key} is missing.";
    }
}
