namespace Lindmoor.Client;

/// <summary>Asks before joining a guild, applying to one, or inviting a player into the player's own.</summary>
internal sealed partial class GUIGuildApplyInvite : GUIBase
{
    private const int Join = 0,
        Apply = 1,
        Invite = 2;

    private int currentMode;
    private long currentUserID;

    public void InitializeJoinGuild() => Show(Join, "windowGuild_joinTheGuild", SelectedName, "JoinGuild");

    public void InitializeApplyForMembership() =>
        Show(Apply, "windowGuild_applyForGuild", SelectedName, "ApplyForGuild");

    public void InitializeInviteNewGuildMember(long userID, string userName)
    {
        currentUserID = userID;
        Show(Invite, "windowGuild_inviteMember", userName, "InviteToGuild");
    }

    private static string SelectedName => GuildManager.CurrentSelectedGuild?.Name ?? "";

    // The name is another player's, so no part of it is read as markup.
    private void Show(int mode, string key, string name, string buttonKey)
    {
        currentMode = mode;
        labelDescription.Text = Texts.With(key, name);
        labelButtonInviteApply.TextKey = buttonKey;
        Open();
    }

    private void OnClickInviteApply()
    {
        Close();
        switch (currentMode)
        {
            case Join:
                GuildManager.Instance.JoinGuild();
                break;
            case Apply:
                GuildManager.Instance.ApplyForGuild();
                break;
            default:
                GuildManager.InvitoToGuild(currentUserID);
                break;
        }
    }
}
