namespace Lindmoor.Widgets;

/// <summary>Later layers are drawn, and take touches, above earlier ones.</summary>
public enum Layer
{
    Pins,
    Hud,
    Windows,
    Loading,
    Popups,
    Errors,
}
