namespace Lindmoor.Client;

/// <summary>The layout of a small question: a picture beside a few words, and one answer below.</summary>
internal static class Prompt
{
    private const float AnswerHeight = 68;

    // The answer keeps its room while it is hidden, waiting for its price.
    public static Widget Dialog(string titleKey, Widget picture, Label words, Widget answer) =>
        Theme.Dialog(
            titleKey,
            close: nameof(GUIBase.Close),
            Notice.Illustrated(picture, words),
            Row(answer).AtLeast(0, AnswerHeight)
        );

    /// <summary>A picture with a small icon on its corner that says what is to happen to it.</summary>
    public static Sprite Marked(string picture, string mark) =>
        Notice.Picture(picture).With(Theme.Icon(mark).Anchored(Anchor.BottomRight, 8, -8));
}
