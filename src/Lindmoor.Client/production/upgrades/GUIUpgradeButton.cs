namespace Lindmoor.Client;

/// <summary>Opens the upgrade of the selected building; grey once there is none.</summary>
internal sealed class GUIUpgradeButton : View
{
    private Button button = null!;

    public void CheckAvailability() => button.Enabled = UpgradeManager.SelectedUpgrade is not null;

    protected override Widget Layout() => button = Theme.Confirm("storage_upgrade", nameof(OnClickUpgrade));

    private void OnClickUpgrade() => UpgradeManager.InitializeMenu();
}
