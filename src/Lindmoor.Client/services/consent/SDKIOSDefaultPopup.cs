namespace Lindmoor.Client;

/// <summary>The notice of the consent module on phones whose system asks itself: a text and an OK button.</summary>
internal sealed class SDKIOSDefaultPopup : View
{
    private Label labelContent = null!;
    private Button buttonOk = null!;

    public SDKConsentManagementModule? Module { get; set; }

    protected override void OnCreate()
    {
        if (SDKLanguageHelper.Instance.Current is not { } texts)
            return;

        labelContent.Text = texts.IOSDefaultPopupContentText;
        buttonOk.Caption.Text = texts.IOSDefaultPopupButtonText;
    }

    public void OnIOSOKButtonClicked()
    {
        if (Module is not { } module)
            return;

        module.IOSWindowClosed();
        Node.Destroy();
    }

    public void OniOSInfoButtonClicked() => SDKPrivacyPage.Open();

    protected override Widget Layout()
    {
        var root = Stack(
                Theme.Blocker(),
                Theme
                    .Sheet(
                        labelContent = Theme.Body().Wide(520),
                        Row(
                            Theme.Plain("info_privacy", nameof(OniOSInfoButtonClicked)),
                            buttonOk = Theme.Confirm("", nameof(OnIOSOKButtonClicked))
                        )
                    )
                    .Anchored(Anchor.Center)
            )
            .Filling();
        root.Node.Add(new SDKSafeAreaFitter());

        // It is asked before anything else, so it lies over the head-up display and the loading screen alike.
        return new Panel(Layer.Popups).With(root);
    }
}
