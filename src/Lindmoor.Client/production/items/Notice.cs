namespace Lindmoor.Client;

/// <summary>The body that most small dialogs share: a picture, and a few words beside it.</summary>
internal static class Notice
{
    public static Sprite Picture(string? icon = null) => Theme.Icon(icon, 104);

    public static Widget Illustrated(Widget picture, Label text) =>
        Theme.Well(Row(picture, text.Wide(360).Left()).Gap(20).Pad(8));
}
