namespace Lindmoor.Widgets;

/// <summary>What a widget takes over from its parents and hands on to its children.</summary>
internal record struct Appearance
{
    /// <summary>From the widget's space to the canvas.</summary>
    public Matrix3x2 Transform;

    /// <summary>The same for drawing, where a pressed button has sunk.</summary>
    public Matrix3x2 Drawn;
    public Color Tint;
    public Rect? Clip;
    public Layer Layer;
    public bool Lifted;
    public bool Grey;

    /// <summary>Touches pass through.</summary>
    public bool Intangible;

    /// <summary>The widget further up that gets the touches instead.</summary>
    public Widget? Muter;
}
