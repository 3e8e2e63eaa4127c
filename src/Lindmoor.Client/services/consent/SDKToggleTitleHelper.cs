namespace Lindmoor.Client;

/// <summary>A section of the consent window, shown only while one of its kits is in the project.</summary>
internal sealed class SDKToggleTitleHelper(params SDKToggleHelper[] rows) : View
{
    public IReadOnlyList<SDKToggleHelper> Rows { get; } = rows;

    public Label Title { get; private set; } = null!;

    public void Prepare(SDKConsentManagementModule module) =>
        Visible = Rows.Any(row => module.GetSDKsInProject().Contains(row.SdkIdentifier));

    protected override Widget Layout() => Column([Title = Theme.Heading().Left(), .. Rows]).Gap(6);
}
