/*
 * Builds the role window: a description, a grid of four role buttons and a row for the fire
 * button. Which of them can be used is decided later, in SetRights.
 */
namespace Lindmoor.Client;

partial class GUIGuildChangeMemberState
{
    private Button buttonLeader = null!;
    private Button buttonDeputy = null!;
    private Button buttonMember = null!;
    private Button buttonJunior = null!;
    private Button buttonFireMember = null!;
    private Label labelDescription = null!;
    private Label labelFireMember = null!;

    protected override Widget Layout()
    {
        // Built ahead of the dialog to keep hold of its caption, which Initialize changes between
        // firing, leaving and deleting.
        buttonFireMember = Theme.Danger("windowGuild_fireMember", nameof(OnClickFireMember)).Named("FireMember");
        labelFireMember = buttonFireMember.Caption;
        // The last row keeps a height of 68, so the window does not shrink when SetRights hides
        // the button in it.
        return Theme.Dialog(
            "windowGuild_changeStateHead",
            close: nameof(OnClickCloseWindow),
            labelDescription = Theme.Body().Verbatim().Wide(520),
            new Grid(columns: 2).With(
                buttonLeader = Theme.Plain("windowGuild_memberRoleLeader", nameof(OnClickLeader)).Named("RoleLeader"),
                buttonDeputy = Theme.Plain("windowGuild_memberRoleDeputy", nameof(OnClickDeputy)).Named("RoleDeputy"),
                buttonMember = Theme.Plain("windowGuild_memberRoleMember", nameof(OnClickMember)).Named("RoleMember"),
                buttonJunior = Theme.Plain("windowGuild_memberRoleJunior", nameof(OnClickJunior)).Named("RoleJunior")
            ),
            Row(buttonFireMember).AtLeast(0, 68)
        );
    }
}
