namespace Lindmoor.Client.Util.Ui;

internal static class ButtonExtensions
{
    private const float PressedValue = 0.7f;
    private const float HighlightedSaturation = 0.55f;

    /// <summary>Gives the button a colour, with a paler shade of it under the mouse and a darker one while pressed.</summary>
    public static void SetColor(this Button button, Color color)
    {
        // At one hue and value, less saturation is the straight way to the grey of the strongest channel.
        var value = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var colors = button.Node.Get<ButtonColors>() ?? button.Node.Add(new ButtonColors());
        colors.Normal = colors.Selected = color;
        colors.Highlighted = Color.Lerp(new(value, value, value), color.WithAlpha(1), HighlightedSaturation);
        colors.Pressed = color.Shaded(PressedValue).WithAlpha(1);
    }
}
