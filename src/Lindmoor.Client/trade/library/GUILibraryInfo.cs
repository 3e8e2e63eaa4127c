/*
 * Shows an explanation in a dialog: the static ShowWindow fetches the registered window, puts the
 * given text key into its label and then opens it.
 */
namespace Lindmoor.Client;

/// <summary>Explains a tab of the library.</summary>
internal sealed class GUILibraryInfo : GUIBase
{
    private Label labelDescription = null!;

    public static void ShowWindow(string key)
    {
        var window = GameManager.GetGUIElement<GUILibraryInfo>();
        window.labelDescription.TextKey = key;
        window.Open();
    }

    public void OnClickClose() => Close();

    protected override Widget Layout() =>
        Theme.Dialog("library", close: nameof(OnClickClose), labelDescription = Theme.Body().Wide(560));
}
