namespace Lindmoor.Client;

/// <summary>
/// An unseen sheet that swallows taps until the queue has run empty. On a good line that takes less time than a finger
/// does; on a slow one it keeps the player from acting on what the server has already done away with.
/// </summary>
internal sealed class TapHold : View
{
    public void Begin() => Content.Visible = true;

    protected override Widget Layout() => Theme.Backdrop().Hidden();

    protected override void OnLateFrame()
    {
        if (NetworkManager.IsIdle)
            Content.Visible = false;
    }
}
