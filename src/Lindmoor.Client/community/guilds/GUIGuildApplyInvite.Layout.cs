/*
 * Builds one dialog for joining, applying and inviting; Show sets question and button caption for
 * each, and the question is verbatim because it contains a name.
 */
namespace Lindmoor.Client;

partial class GUIGuildApplyInvite
{
    private Label labelDescription = null!;
    private Label labelButtonInviteApply = null!;

    protected override Widget Layout()
    {
        var button = Theme.Confirm("JoinGuild", nameof(OnClickInviteApply)).Named("InviteApply");
        labelButtonInviteApply = button.Caption;
        return Prompt.Dialog(
            "windowGuild_applyInviteHead",
            Prompt.Picture(AtlasManager.BuildingIcon(GuildManager.GuildBuildingID)),
            labelDescription = Theme.Body().Verbatim(),
            button
        );
    }
}
