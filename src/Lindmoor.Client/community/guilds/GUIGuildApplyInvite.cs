namespace Lindmoor.Client;

/// <summary>Asks before joining a guild, applying to one, or inviting a player into the player's own.</summary>
internal sealed partial class GUIGuildApplyInvite : GUIBase
{
    private const int Join = 0,
        Apply = 1,
        Invite = 2;

    private int currentMode;
    private long currentUserID;

    public void InitializeJoinGuild() => Show(Join, JoiningQuestion(apply: false, SelectedName));

    public void InitializeApplyForMembership() => Show(Apply, JoiningQuestion(apply: true, SelectedName));

    public void InitializeInviteNewGuildMember(long userID, string userName)
    {
        currentUserID = userID;
        Show(Invite, (Texts.With("windowGuild_inviteMember", userName), "InviteToGuild"));
    }

    /// <summary>
    /// The question before joining a guild or applying to one, wherever it is asked, and the answer that goes ahead: a
    /// text and the guild manager's method of the same name.
    /// </summary>
    public static (string Question, string Answer) JoiningQuestion(bool apply, string guildName) =>
        apply
            ? (Texts.With("windowGuild_applyForGuild", guildName), nameof(GuildManager.ApplyForGuild))
            : (Texts.With("windowGuild_joinTheGuild", guildName), nameof(GuildManager.JoinGuild));

    private static string SelectedName => GuildManager.CurrentSelectedGuild?.Name ?? "";

    // The name is another player's, so no part of it is read as markup.
    private void Show(int mode, (string Question, string Answer) asked)
    {
        currentMode = mode;
        labelDescription.Text = asked.Question;
        labelButtonInviteApply.TextKey = asked.Answer;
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
