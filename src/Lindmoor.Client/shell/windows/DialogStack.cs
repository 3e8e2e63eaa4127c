namespace Lindmoor.Client;

/// <summary>
/// Keeps dialogs that are open one over another to one ribbon each where they meet: the ribbon of a dialog that lies
/// under the ribbon of one opened after it is hidden, so that the top window's title stands alone in front, and it
/// comes back when that window closes.
/// </summary>
internal sealed class DialogStack : Component
{
    protected override void OnLateFrame() => Restack(GameManager.Instance.GUIElements);

    internal static void Restack(List<GUIBase> windows)
    {
        foreach (var window in windows)
        {
            if (window.Content is not Dialog dialog)
                continue;
            dialog.RibbonCovered = window.IsOpen && IsCovered(window, dialog, windows);
        }
    }

    private static bool IsCovered(GUIBase window, Dialog dialog, List<GUIBase> windows)
    {
        foreach (var other in windows)
        {
            if (
                other != window
                && other.IsOpen
                && other.Depth > window.Depth
                && other.Content is Dialog over
                && dialog.RibbonMeets(over)
            )
                return true;
        }
        return false;
    }
}
