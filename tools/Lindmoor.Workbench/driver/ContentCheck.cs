using System.Text.RegularExpressions;
using Lindmoor.Art;

namespace Lindmoor.Workbench;

/// <summary>Finds what no player may ever see.</summary>
internal static partial class ContentCheck
{
    /// <summary>How far a measure may fall short through rounding, in widget units.</summary>
    private const float Rounding = 0.5f;

    [GeneratedRegex("%%[A-Za-z0-9_]+%%")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"\b[A-Za-z]+_\w+")]
    private static partial Regex KeyShape { get; }

    /// <summary>Matches the text with anything in place of its placeholders.</summary>
    public static Regex PatternOf(string text) =>
        new($"^{string.Join(".*", Placeholder.Split(text).Select(Regex.Escape))}$", RegexOptions.Singleline);

    /// <summary>Faults that are faults at any moment, also while a window is on its way in.</summary>
    public static IEnumerable<string> FaultsOnScreen()
    {
        foreach (var label in WidgetProbe.Overflowing())
            yield return $"{Describe(label)} overflows.";
        foreach (var label in WidgetProbe.Shown<Label>().Where(label => label.Enabled))
        {
            // As with keys, a label without markup shows what a player typed, placeholders and all.
            if (label.Markup && Placeholder.IsMatch(label.Text))
                yield return $"{Describe(label)} still shows a placeholder.";
            if (ShowsKey(label))
                yield return $"{Describe(label)} shows a key in place of a text.";
        }

        foreach (var key in Sprites.Missing)
            yield return $"The sprite {key} is missing.";
        foreach (var key in Resources.Missed)
            yield return $"The resource {key} is missing.";
    }

    /// <summary>Faults of a window that has come to rest.</summary>
    public static IEnumerable<string> FaultsOf(Widget window)
    {
        foreach (var widget in WidgetProbe.OffScreen(window))
            yield return $"{Describe(widget)} leaves the screen.";
        foreach (var label in WidgetProbe.Shown<Label>(window).Where(label => label is { Enabled: true, Text: not "" }))
        {
            if (label.FontSize * ScaleOf(label) < Label.SmallestFontSize - Rounding)
                yield return $"{Describe(label)} is too small to read.";
        }
        // A picture that is waited for has no room yet; one that has room and nothing to show is a hole in the window.
        foreach (
            var picture in WidgetProbe
                .Shown<Picture>(window)
                .Where(picture => picture is { Enabled: true, Texture: null })
        )
        {
            if (WidgetProbe.ScreenRect(picture) is { } area && MathF.Min(area.Size.X, area.Size.Y) >= 1)
                yield return $"{Describe(picture)} shows no picture.";
        }
        foreach (var button in WidgetProbe.Reachable<Button>(button => button.Node.IsWithin(window.Node)))
        {
            var size = WidgetProbe.ScreenRect(button)!.Value.Size / Canvas.PixelsPerUnit;
            if (MathF.Min(size.X, size.Y) < Theme.SmallestTarget - Rounding)
                yield return $"{Describe(button)} is too small to tap.";
        }
    }

    // Labels without markup show what players have typed, which may look like anything; so do the quotes of it in
    // labels with markup, and only the rest of those is looked at.
    private static bool ShowsKey(Label label) =>
        TranslationManager.IsInitialized
        && (
            label.TextKey is { Length: > 0 } key
                ? !TranslationManager.Has(key)
                : label.Markup && (KeyShape.IsMatch(Unquoted(label)) || Texts.Get(label.Text) != label.Text)
        );

    private static string Unquoted(Label label) =>
        label.Quoted.Aggregate(label.Text, (text, quote) =>
            text.Replace(MarkupReader.Plain(quote), " ", StringComparison.Ordinal)
        );

    private static float ScaleOf(Widget widget) =>
        Vector3.TransformNormal(Vector3.UnitY, widget.Node.WorldMatrix).Length() / Canvas.WorldUnitsPerUnit;

    private static string Describe(Widget widget)
    {
        var what = widget switch
        {
            Label label => $"\"{label.PlainText}\"",
            Button button when button.Click.FirstOrDefault() is { } handler => $"The button for {handler.MethodName}",
            _ => $"A {widget.GetType().Name}",
        };
        return $"{what} in {widget.Enclosing<View>()?.GetType().Name}";
    }
}
