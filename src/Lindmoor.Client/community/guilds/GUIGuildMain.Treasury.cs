namespace Lindmoor.Client;

partial class GUIGuildMain
{
    private GUIGuildTreasury? treasury;

    /// <summary>The guild cash and its targets, which share the side of the tab with the member information.</summary>
    public GUIGuildTreasury Treasury => treasury ??= sidePanel.Add(new GUIGuildTreasury().Filling());

    public static void UpdateDonationEvent() => GUIGuildTreasury.Instance?.UpdateDonationEvent();

    public static void UpdateDonationTargets() => GUIGuildTreasury.Instance?.UpdateDonationTargets();

    public static void InitiateDonationTargetsUpdate() => GUIGuildTreasury.Instance?.UpdateDonationTargets();

    partial void InitializeTreasury()
    {
        Treasury.UpdateDonationEvent();
        Treasury.UpdateDonationTargets();
        ShowBuffInHeader();
    }

    partial void UpdateTreasury()
    {
        if (treasury is null)
            return;

        treasury.UpdateDonationEvent();
        treasury.UpdateDonationTargets();
        ShowBuffInHeader();
    }

    partial void ShowTreasury()
    {
        Treasury.Visible = true;
        ShowBuffInHeader();
    }

    partial void HideTreasury()
    {
        if (treasury is not null)
            treasury.Visible = false;
        ShowBuffInHeader();
    }

    /// <summary>The treasury shows the running buff with its countdown; the header does only while the treasury is away.</summary>
    private void ShowBuffInHeader() =>
        containerDonationCurrentBonus.Visible =
            GuildManager.MyGuild is { GuildBuffEnd: > 0 } && treasury is not { Visible: true };
}
