namespace Lindmoor.Art;

partial class Theme
{
    public const string ClickSound = "ui_click";

    public static Button Confirm(string? text = null, string? handler = null) =>
        Captioned(new Button(), Tone.Green, text).Calling(handler);

    public static Button Danger(string? text = null, string? handler = null) =>
        Captioned(new Button(), Tone.Red, text).Calling(handler);

    public static Button Plain(string? text = null, string? handler = null) =>
        Captioned(new Button(), Tone.Plain, text).Calling(handler);

    /// <summary>Blue, with a price in diamonds. Without a text key its caption starts hidden.</summary>
    public static Button Premium(string? text = null, string? handler = null) =>
        Priced(Tone.Blue, text, "Diamant").Calling(handler);

    /// <summary>Green, with a price in money. Without a text key its caption starts hidden.</summary>
    public static Button Pay(string? text = null, string? handler = null) =>
        Priced(Tone.Green, text, "tarcoin").Calling(handler);

    public static Button Round(string? icon, string? handler = null, Tone tone = Tone.Green) =>
        Rounded(new Button(), tone, icon).Calling(handler);

    public static Button Close(string? handler) => Round("cross", handler, Tone.Red).Sized(60).Named("Close");

    /// <summary>A wooden tile of the HUD.</summary>
    public static Button Square(string? icon, string? handler = null) =>
        WithIcon(new Button("square"), icon).Sized(84).Pad(11, 8, 11, 14).Calling(handler);

    /// <summary>An icon that is a button by itself.</summary>
    public static Button IconButton(string? icon, string? handler = null) =>
        WithIcon(new Button(), icon).Sized(48).Calling(handler);

    public static Button CardButton(string? handler, params ReadOnlySpan<Widget?> content) =>
        AsCard(new Button("card") { Stretches = true, SoundKey = ClickSound }, content).Calling(handler);

    /// <summary>Dresses a button of your own class: round with an icon, or else with a caption.</summary>
    public static T Style<T>(T button, Tone tone, string? text = null, string? icon = null)
        where T : Button => icon != null ? Rounded(button, tone, icon) : Captioned(button, tone, text);

    /// <summary>For a button whose tone is known only later, such as a priced one whose currency is.</summary>
    public static void Recolor(this Button button, Tone tone)
    {
        button.Key = KeyOf("button", tone);
        button.Caption.OutlineColor = EdgeOf(tone);
        if (button.Price is { } price)
            price.OutlineColor = EdgeOf(tone);
    }

    /// <summary>Shrinks a button to fit a card or a list row.</summary>
    public static T Small<T>(this T button)
        where T : Button
    {
        if (button.Caption == null)
            return button.Sized(SmallestTarget).Pad(10, 8, 10, 12);

        button.Caption.FontSize = 20;
        button.Caption.OutlineWidth = 2.25f;
        button.Price?.FontSize = 20;
        button.Icon?.Sized(28);
        return button.Tall(48).AtLeast(96).Pad(14, 0, 14, 5).Gap(6);
    }

    private static T Captioned<T>(T button, Tone tone, string? text)
        where T : Button
    {
        (button.Key, button.SoundKey) = (KeyOf("button", tone), ClickSound);
        return button
            .InRow(button.Caption = White(text, 26, EdgeOf(tone)).Lines(1))
            .Gap(8)
            .Tall(64)
            .AtLeast(170)
            .Pad(26, 0, 26, 6);
    }

    private static Button Priced(Tone tone, string? text, string currency)
    {
        var button = Captioned(new Button(), tone, text);
        button.Caption.Visible = text != null;
        return button.With(button.Price = White(null, 26, EdgeOf(tone)).Lines(1), button.Icon = Icon(currency, 38));
    }

    private static T Rounded<T>(T button, Tone tone, string? icon)
        where T : Button
    {
        button.Key = KeyOf("round", tone);
        return WithIcon(button, icon).Sized(56).Pad(13, 11, 13, 15);
    }

    private static T WithIcon<T>(T button, string? icon)
        where T : Button
    {
        button.SoundKey = ClickSound;
        return button.With(button.Icon = new Sprite(icon).Aligned(Align.Stretch, Align.Stretch));
    }
}
