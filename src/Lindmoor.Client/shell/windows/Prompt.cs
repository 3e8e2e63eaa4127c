namespace Lindmoor.Client;

/// <summary>The layout of every small question: a picture beside a few words, and one answer below.</summary>
internal static class Prompt
{
    public const float PictureSize = 112;

    public static Sprite Picture(string? key = null) => Theme.Icon(key, PictureSize);

    public static Widget Dialog(string titleKey, Widget picture, Widget words, Widget answer) =>
        Theme.Dialog(
            titleKey,
            close: nameof(GUIBase.Close),
            Row(Theme.Slot(picture).Sized(PictureSize + 32), words.Wide(340)).Gap(20),
            Row(answer).AtLeast(0, 68)
        );
}
