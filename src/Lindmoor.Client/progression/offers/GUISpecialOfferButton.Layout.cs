/*
 * Draws the button as a tinted rosette with an icon on it and a plate for the time at its lower
 * edge. The icon and colour come through the primary constructor, filled by the For methods. The
 * plate is kept in a field because the timer code hides it when no time is left.
 */
namespace Lindmoor.Client;

partial class GUISpecialOfferButton(string icon, Color color)
{
    /// <summary>
    /// Offers use Red, Yellow or a colour of their own, campaigns Blue and Green, calendars Orange
    /// and events Gold.
    /// </summary>
    private static readonly Color Red = ColorConverter.HexToColor("E8584A");
    private static readonly Color Yellow = ColorConverter.HexToColor("FFCB3D");
    private static readonly Color Blue = ColorConverter.HexToColor("4BB3E0");
    private static readonly Color Green = ColorConverter.HexToColor("7BC943");
    private static readonly Color Orange = ColorConverter.HexToColor("F29A3A");
    private static readonly Color Gold = ColorConverter.HexToColor("F2B630");

    private Label labelTimer = null!;
    private Widget timerPlate = null!;

    protected override Widget Layout()
    {
        var rosette = Theme.Icon("rosette", 84).Tinted(color);
        rosette.Node.Add(new BrightUnderFinger(color));
        return Tap(
                nameof(OnClickButton),
                rosette.At(0, 8),
                Theme.Icon(icon, 54).At(0, 9),
                timerPlate = Theme
                    .Plate(labelTimer = Theme.Outlined().FontSized(16))
                    .Pad(10, 0)
                    .Tall(28)
                    .Anchored(Anchor.Bottom)
            )
            .Sized(96, 100);
    }
}
