namespace Lindmoor.Client;

/// <summary>The layout that most small dialogs share: a picture, and a few words beside it.</summary>
internal static class Prompt
{
    private const float AnswerHeight = 68;

    /// <summary>A whole dialog with one answer, which keeps its room while it is hidden, waiting for its price.</summary>
    public static Widget Dialog(string titleKey, Widget picture, Label words, Widget answer) =>
        Theme.Dialog(
            titleKey,
            close: nameof(GUIBase.Close),
            Illustrated(picture, words),
            Row(answer).AtLeast(0, AnswerHeight)
        );

    public static Widget Illustrated(Widget picture, Label words) =>
        Theme.Well(Row(picture, words.Wide(360).Left()).Gap(20).Pad(8, 2));

    public static Sprite Picture(string? icon = null) => Theme.Icon(icon, 120);

    /// <summary>A picture with a small icon on its corner that says what is to happen to it.</summary>
    public static Sprite Marked(string picture, string mark) =>
        Picture(picture).With(Theme.Icon(mark).Anchored(Anchor.BottomRight, 8, -8));
}
