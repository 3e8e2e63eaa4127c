namespace Lindmoor.Client;

/// <summary>The small spinner that shows a request under way, and stands still while the queue is blocked.</summary>
internal sealed class GUIInternetConnection : View
{
    private const float DegreesPerSecond = 360f;

    private Sprite spriteRequestInProgress = null!;

    protected override Widget Layout() =>
        Stack(spriteRequestInProgress = Theme.Icon("spinner", 28).Anchored(Anchor.BottomRight, -8, 8).Hidden())
            .Filling();

    protected override void OnFrame()
    {
        spriteRequestInProgress.Visible = NetworkManager.RequestInProgress;
        if (NetworkManager.ServerInProgress)
            spriteRequestInProgress.Node.Rotate(new(0, 0, -DegreesPerSecond * Time.Delta));
    }
}
