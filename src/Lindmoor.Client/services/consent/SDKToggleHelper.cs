namespace Lindmoor.Client;

/// <summary>One kit's row in the consent window: its toggle and its name. A necessary kit cannot be switched off.</summary>
internal sealed class SDKToggleHelper(SDKIdentifier kit) : View
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public SDKIdentifier SdkIdentifier { get; } = kit;

    public Toggle Toggle { get; private set; } = null!;

    public Label Label { get; private set; } = null!;

    public void Prepare(SDKConsentManagementModule module)
    {
        Label.Color = Color.Black;
        Visible = module.GetSDKsInProject().Contains(SdkIdentifier);
        if (!SDKConsentManagementModule.IsNecessary(SdkIdentifier))
            return;

        Toggle.Enabled = false;
        Toggle.Color = Grey;
    }

    public void Highlight() => Label.Color = new Color(1, 0, 0, 1);

    protected override Widget Layout() => Row(Toggle = Theme.Switch(), Label = Theme.Body().Left().Wide(280)).Gap(12);

    protected override void OnCreate() => Label.Text = SdkIdentifier.ToString();
}
