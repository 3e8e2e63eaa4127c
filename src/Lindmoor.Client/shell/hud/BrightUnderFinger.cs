namespace Lindmoor.Client;

/// <summary>Tints a sprite, and brighter while the pointer is on the button that the sprite belongs to.</summary>
internal sealed class BrightUnderFinger(Color color) : Component
{
    private const float Brightening = 0.6f;

    protected override void OnFrame()
    {
        var isTouched = WidgetInput.Hovered.IfExists() is Button button && Node.IsWithin(button.Node);
        Node.Require<Sprite>().Color = isTouched ? GUIPlayerData.ColorBrighter(color, Brightening) : color;
    }
}
