namespace Lindmoor.Art;

/// <summary>A red counter on its parent's top right corner.</summary>
public sealed class Badge : Sprite
{
    internal Badge()
        : base("badge")
    {
        Label = new Label
        {
            FontSize = 17,
            Weight = FontWeight.Bold,
            MaxLines = 1,
        };
        this.Tall(32).AtLeast(32).Pad(9, 0).Anchored(Anchor.TopRight, 8, 8).With(Label);
    }

    public Label Label { get; }
}
