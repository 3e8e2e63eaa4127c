/*
 * Shows the stored consent answers and writes the new ones back. The module adds the window to its
 * parent and calls OpenWindow, which fills in the texts and sets each row. Nothing is stored until
 * either OK button reaches CloseWindow, which saves the toggles, reports to the module and
 * destroys the window. OpenWindow must come first, as CloseWindow relies on the module it sets.
 */
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client;

/// <summary>
/// The consent window: a start view that keeps the answers as they are shown, and a view of the kits one by one.
/// Closing it stores an answer for every kit in the project.
/// </summary>
internal sealed partial class SDKAndroidDefaultPopup : View
{
    private SDKConsentManagementModule module = null!;

    public IReadOnlyList<SDKToggleHelper> Toggles => toggles;

    public void OpenWindow(IReadOnlyList<SDKIdentifier>? highlighted)
    {
        if (SDKLanguageHelper.Instance.Current is { } texts)
        {
            labelContent.Text = texts.DefaultPopupContentText;
            buttonOk.Caption.Text = texts.ButtonOk;
            buttonConfigure.Caption.Text = texts.ButtonConfigure;
            labelSelectAll.Text = texts.ButtonSelectAll;
            labelHighlight.Text = texts.DefaultPopupConfigureHighlightText;
            titleData.Title.Text = texts.LabelData;
            titleAds.Title.Text = texts.LabelAds;
            buttonOkConfigure.Caption.Text = texts.ButtonOk;
            buttonInfo.Caption.Text = texts.LabelInfo;
        }

        module = ModuleManager.GetModule<SDKConsentManagementModule>()
            ?? throw new InvalidOperationException("The consent window needs its module in the registry.");
        // Null opens the start view; a list, even an empty one, goes straight to the kits with the
        // highlight text.
        startView.Visible = highlighted is null;
        configurationView.Visible = labelHighlight.Visible = highlighted is not null;
        foreach (var title in new[] { titleData, titleAds })
            title.Prepare(module);
        foreach (var row in toggles)
        {
            // Prepare paints the label black, so Highlight has to follow it.
            row.Prepare(module);
            // A kit without a stored answer reads as allowed, so its toggle starts on.
            row.Toggle.Value = module.HasUserAllowedToTrack(row.SdkIdentifier);
            if (highlighted?.Contains(row.SdkIdentifier) == true)
                row.Highlight();
        }
    }

    public void CloseWindow()
    {
        var inProject = module.GetSDKsInProject();
        // Kits outside the project get no key, which lets ConfigHasChanged notice them when they
        // are added later.
        foreach (var row in toggles.Where(row => inProject.Contains(row.SdkIdentifier)))
            module.SetUserHasAllowedToTrack(row.SdkIdentifier, row.Toggle.Value);
        // Comes after the answers, so that listeners to the closing find them stored.
        module.AndroidWindowClosed();
        Node.Destroy();
    }

    public void OnAndroidOKButtonClicked() => CloseWindow();

    public void OnAndroidOKButtonConfigureClicked() => CloseWindow();

    public void OnAndroidConfigureButtonClicked()
    {
        startView.Visible = false;
        configurationView.Visible = true;
    }

    public void OnAndroidToggleAllButtonClicked()
    {
        // Necessary kits keep the value they have, whatever the master switch says.
        foreach (var row in toggles.Where(row => !SDKConsentManagementModule.IsNecessary(row.SdkIdentifier)))
            row.Toggle.Value = toggleSelectAll.Value;
    }

    public void OnAndroidInfoButtonClicked() => SDKPrivacyPage.Open();
}
