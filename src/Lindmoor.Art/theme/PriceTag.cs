namespace Lindmoor.Art;

/// <summary>An amount beside the icon of what it counts.</summary>
public sealed class PriceTag : Widget
{
    internal PriceTag(string? icon)
    {
        Stretches = false;
        this.InRow(Icon = Theme.Icon(icon, 36), Label = Theme.Heading().FontSized(24).Lines(1)).Gap(6);
    }

    public Sprite Icon { get; }
    public Label Label { get; }
}
