/*
 * Carries a search from opening the window to acting on the player tapped. Initialize stores the
 * mode, the requests go to the server, and the players found are handed to GUISearchMenu; a tapped
 * row then comes back through ClickPlayer, which branches on the mode. Mode and selected player
 * are static and keep their values until the next search or tap, so later steps such as the "Yes"
 * of the block question can still read them.
 */
using static Lindmoor.Client.RelationsManager;

namespace Lindmoor.Client;

/// <summary>
/// Finds players by name. Whoever opens the search says what it is for: that decides what a tap on a result does, and
/// where closing the window leads back to.
/// </summary>
internal static class SearchManager
{
    /// <summary>
    /// Set by ClickPlayer before it branches, because the actions that follow take no argument and
    /// read the player from here.
    /// </summary>
    private static RelatedPlayer? selectedPlayer;

    public enum SearchMode
    {
        Friends = 0,
        Ignores = 1,
        Message = 2,
        Highscore = 3,
        GuildMember = 4,
    }

    public static SearchMode ActualSearchMode { get; private set; }

    private static string SelectedName => selectedPlayer?.Name ?? "";

    public static void Initialize(SearchMode searchMode)
    {
        // Stored before the window opens, since GUISearchMenu.Open reads it to decide whether to
        // offer suggestions.
        ActualSearchMode = searchMode;
        GameManager.OpenSearchMenu();
    }

    /// <summary>The guild looks for players to invite among those who may be invited.</summary>
    public static void SearchPlayersRequest(string playerName)
    {
        if (ActualSearchMode == SearchMode.GuildMember)
            NetworkRequests.SearchNewGuildMembers(playerName, 0);
        else
            NetworkRequests.SearchPlayers(playerName);
    }

    public static void GetRandomSearchSuggestionRequest() => NetworkRequests.GetRandomSearchSuggestion();

    public static void SearchPlayersCallback(List<RelatedPlayer> players) =>
        GameManager.GetGUIElement<GUISearchMenu>().ShowPlayers(players);

    public static void ClickPlayer(RelatedPlayer player)
    {
        selectedPlayer = player;
        // This number holds while the action of the mode runs and is put back to 0 at the end. The
        // guild case returns to 0 earlier, so that its notice or invitation opens under 0 and not
        // as a question.
        PopupManager.ChangePopupNumber(PopupManager.QuestionTemplate);
        switch (ActualSearchMode)
        {
            case SearchMode.Friends:
                ClickAddToFriends();
                break;
            case SearchMode.Ignores:
                AskToIgnore(player);
                break;
            case SearchMode.Message:
                ClickWriteMessage();
                break;
            case SearchMode.Highscore:
                ClickSearchInHighscore();
                break;
            case SearchMode.GuildMember:
                PopupManager.ChangePopupNumber(0);
                InviteToGuild(player);
                break;
        }
        PopupManager.ChangePopupNumber(0);
    }

    public static void ClickAddToFriends()
    {
        GameManager.CloseOpenWindow();
        AddFriendRequestPopup(SelectedName);
    }

    /// <summary>The "Yes" of the question whether to block him.</summary>
    public static void ClickAddToIgnores()
    {
        GameManager.CloseOpenWindow();
        AddIgnoreRequest(SelectedName);
    }

    public static void ClickWriteMessage()
    {
        GameManager.CloseOpenWindow();
        // Not null when reached from ClickPlayer, which has just set the player; a call from
        // elsewhere needs an earlier tap.
        MessageManager.SearchPlayerCallback(selectedPlayer!);
    }

    public static void ClickSearchInHighscore()
    {
        OpenHighscoreTab();
        HighscoreManager.Initialize(SelectedName);
    }

    public static void ClickClose()
    {
        // Messages, highscore and guild lead back to the window the search belongs to. Friends and
        // Ignores fall to the default, which only closes the search.
        switch (ActualSearchMode)
        {
            case SearchMode.Message:
                MessageManager.Initialize(MessageManager.Tab.MessageWrite, 0, null);
                break;
            case SearchMode.Highscore:
                OpenHighscoreTab();
                HighscoreManager.Initialize();
                break;
            case SearchMode.GuildMember:
                GameManager.CloseOpenWindow();
                GuildManager.InitializeGuildWindow();
                break;
            default:
                GameManager.CloseOpenWindow();
                break;
        }
    }

    private static void OpenHighscoreTab()
    {
        // The highscore is a tab of the profile menu, so the menu is opened before the tab is
        // changed.
        GameManager.OpenProfileMenu();
        GameManager.GetGUIElement<GUIProfileMenu>().ChangeTabToHighscore();
    }

    // The search window stays open, for the next one to invite.
    private static void InviteToGuild(RelatedPlayer player)
    {
        // When no guild or member list is loaded, the comparison with true fails and the
        // invitation opens, just as for a player who isn't a member.
        if (GuildManager.MyGuild?.Members?.Exists(member => member.UserID == player.ID) == true)
            Popups.Notice(Texts.With("windowGuild_alreadyAMember", player.Name), verbatim: true);
        else
            GameManager.GetGUIElement<GUIGuildApplyInvite>().InitializeInviteNewGuildMember(player.ID, player.Name);
    }

    /// <summary>
    /// Only "Yes" carries an action. Markup is switched off on the label because the player's name
    /// is part of the text.
    /// </summary>
    private static void AskToIgnore(RelatedPlayer player) =>
        PopupManager
            .NewPopup(
                Texts.With("popup_ignore_desc", player.Name),
                new PopupManager.PopupButton(Texts.Get("Yes"), ClickAddToIgnores),
                new PopupManager.PopupButton(Texts.Get("btn_nein"))
            )
            .Label.Markup = false;
}
