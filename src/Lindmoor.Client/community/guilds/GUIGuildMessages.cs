/*
 * Runs the guild's shouts and its paged log. Initialize empties both lists, shows the loading
 * notices and sends the two requests; the answers come in through the static UpdateMessages and
 * UpdateGuildLogs, which build the rows. SelectMessage stores the picked shout in
 * GuildManager.CurrentSelectedMessage, and pinning, deleting and reporting work on that. Pinning
 * and deleting change no row themselves: they send the change, ask for the list again and drop the
 * selection. The log's page changes go through RequestLogPage.
 */
namespace Lindmoor.Client;

/// <summary>
/// The shouts and the log of the guild. Members write shouts; the leaders pin and delete them; anyone can report one.
/// The log is paged, and leaves out the kinds of event the filter says.
/// </summary>
internal sealed partial class GUIGuildMessages : GUIGuildPanel
{
    /// <summary>
    /// The rows now in gridLogs, kept so that ClearLogs can destroy them. currentMessages does the
    /// same for the shouts.
    /// </summary>
    private readonly List<GUIGuildLogElement> currentLogs = [];
    private readonly List<GUIGuildMessageElement> currentMessages = [];
    /// <summary>
    /// Pages count from 1. This is the page last asked for, while maxLogPages comes from the last
    /// answer that held entries.
    /// </summary>
    private int currentLogPage = 1;
    private int maxLogPages = 1;

    public override GUIGuild.GuildState State => GUIGuild.GuildState.Messages;

    /// <summary>
    /// While the player's membership is unknown this gives Junior, the role with the fewest rights
    /// here.
    /// </summary>
    private static int MyRole => GuildManager.Me?.Role ?? GuildManager.Roles.Junior;

    public override void Initialize()
    {
        ShowLoading(labelNoLogs, "guildMessages_loadingLogs");
        ShowLoading(labelNoMessages, "guildMessages_loadingMessages");
        buttonDeleteMessage.Visible = buttonPinMessage.Visible = MyRole <= GuildManager.Roles.Deputy;
        // Every role above Junior may write. A Junior may do so just when the guild is
        // invite-only; with no guild known the comparison gives false.
        buttonSendMessage.Visible = MyRole < GuildManager.Roles.Junior || GuildManager.MyGuild?.InviteOnly == true;
        buttonReportMessage.Visible = true;
        DisableShoutActions();
        ClearLogs();
        ClearMessages();
        currentLogPage = 1;
        NetworkRequests.GetGuildLogs(1);
        NetworkRequests.GetGuildMessages();
    }

    public static void UpdateMessages(List<GuildManager.MessageEntry> shouts)
    {
        // An answer can arrive when there is no messages panel; it is then dropped.
        if (GUIGuild.Instance.Messages is not { } panel)
            return;

        // The new rows start unselected, so the buttons that need a selection are switched off
        // with them.
        panel.DisableShoutActions();
        panel.ClearMessages();
        panel.labelNoMessages.Visible = shouts.Count == 0;
        // Set even when the label is hidden, replacing the loading text.
        panel.labelNoMessages.TextKey = "guildMessages_noMessages";
        foreach (var (index, shout) in shouts.Index())
        {
            var row = panel.gridMessages.Add(new GUIGuildMessageElement());
            row.Initialize(shout, index, selected: false);
            panel.currentMessages.Add(row);
        }
        panel.scrollMessages.ResetPosition();
    }

    public static void UpdateGuildLogs(List<GuildManager.LogEntry> logs, int pages)
    {
        if (GUIGuild.Instance.Messages is not { } panel)
            return;

        panel.ClearLogs();
        // An empty log ends here: the notice takes the list's place, the page reads "0/0" and both
        // arrows go. maxLogPages keeps its earlier value.
        if (logs.Count == 0)
        {
            ShowLoading(panel.labelNoLogs, "guildMessages_noLogs");
            panel.labelLogPages.Text = "0/0";
            panel.buttonNextLogPage.Visible = panel.buttonPreviousLogPage.Visible = false;
            return;
        }

        // Must be set before ShowLogPage, which uses it for the text and the next arrow.
        panel.maxLogPages = pages;
        panel.labelNoLogs.Visible = false;
        foreach (var (index, entry) in logs.Index())
        {
            var row = panel.gridLogs.Add(new GUIGuildLogElement());
            row.Initialize(entry, index);
            panel.currentLogs.Add(row);
        }
        panel.ShowLogPage();
        panel.scrollViewLogs.ResetPosition();
    }

    /// <summary>After the filter has changed: page 1 of what it lets through.</summary>
    public static void RefreshGuildLogs() => GUIGuild.Instance.Messages?.RequestLogPage(1);

    /// <summary>
    /// Called by the tapped row. Going through all rows by ID marks this one and unmarks the one
    /// before in the same pass, after which the three actions become available.
    /// </summary>
    public void SelectMessage(GuildManager.MessageEntry shout)
    {
        GuildManager.CurrentSelectedMessage = shout;
        foreach (var row in currentMessages)
            row.Select(row.CurrentEntry.ID == shout.ID);
        buttonPinMessage.Enabled = buttonDeleteMessage.Enabled = buttonReportMessage.Enabled = true;
        buttonPinMessage.Recolor(Tone.Green);
        buttonDeleteMessage.Recolor(Tone.Green);
    }

    public void ClearLogs()
    {
        // The nodes go before the list is cleared; the other way round, nothing would be left to
        // find them by.
        foreach (var row in currentLogs)
            row.Node.Destroy();
        currentLogs.Clear();
    }

    public void ClearMessages()
    {
        foreach (var row in currentMessages)
            row.Node.Destroy();
        currentMessages.Clear();
    }

    /// <summary>
    /// Called by name from the popup's yes button. The selection is read afresh because the answer
    /// comes some time after the question, and it may be gone by then.
    /// </summary>
    public void ConfirmDeleteMessage()
    {
        if (GuildManager.CurrentSelectedMessage is not { } shout)
            return;

        NetworkRequests.DeleteGuildMessage(shout.ID);
        NetworkRequests.GetGuildMessages();
        GuildManager.CurrentSelectedMessage = null;
        DisableShoutActions();
    }

    /// <summary>Opens the page the server gave for the report, if it is a web page.</summary>
    public void UpdateAndOpenReportLink(string link) => OpenURLHelper.OpenURL(link);

    private void OnClickWriteMessage() => GameManager.GetGUIElement<GUIGuildSendMessage>().Open();

    private void OnClickDeleteMessage()
    {
        // Deputies and Leaders pass. The role is tested here as well as in Initialize, since it
        // can change while the tab is open.
        if (GuildManager.CurrentSelectedMessage is not { } shout || MyRole > GuildManager.Roles.Deputy)
            return;

        // The popup number is switched to the question template for this one popup and set back to
        // 0 afterwards, so that later popups do not inherit it.
        PopupManager.ChangePopupNumber(PopupManager.QuestionTemplate);
        var question = PopupManager.NewPopup(
            "",
            new PopupManager.PopupButton(Texts.Get("btn_yes"), this, nameof(ConfirmDeleteMessage)),
            new PopupManager.PopupButton(Texts.Get("btn_nein"))
        );
        PopupManager.ChangePopupNumber(0);
        // The shout is another player's text, quoted as it stands.
        question.Label.ShowQuoting(
            "[b]" + Texts.Get("guildMessages_confirmDelete") + "[/b]\n\n[i]",
            GUIGuildMessageElement.LineOf(shout),
            "[/i]"
        );
    }

    private void OnClickPinMessage()
    {
        if (GuildManager.CurrentSelectedMessage is not { } shout || MyRole > GuildManager.Roles.Deputy)
            return;

        // One button does both: a pinned shout is released, any other is pinned.
        if (shout.Pinned)
            NetworkRequests.UnPinGuildMessage(shout.ID);
        else
            NetworkRequests.PinGuildMessage(shout.ID);
        NetworkRequests.GetGuildMessages();
        GuildManager.CurrentSelectedMessage = null;
        DisableShoutActions();
    }

    private void OnClickReport()
    {
        // Unlike pinning and deleting, a report keeps the selection and does not reload the list.
        if (GuildManager.CurrentSelectedMessage is { } shout)
            MessageManager.ReportMessageRequest(shout.ID, "shout");
    }

    private void OnClickRefresh()
    {
        ShowLoading(labelNoMessages, "guildMessages_loadingMessages");
        ClearMessages();
        NetworkRequests.GetGuildMessages();
        DisableShoutActions();
    }

    private void OnClickFilter() => GameManager.GetGUIElement<GUIGuildMessageFilter>().Open();

    /// <summary>
    /// There is no range check here or in the previous-page handler; ShowLogPage hides the arrow
    /// that would lead past either end.
    /// </summary>
    private void OnClickNextLogPage() => RequestLogPage(currentLogPage + 1);

    private void OnClickPreviousLogPage() => RequestLogPage(currentLogPage - 1);

    private void OnEnterPageNumber()
    {
        // With five pages, "3" loads page 3, while "0", "6" or an untouched "2/5" fail the test
        // and the box goes back to the current page.
        if (int.TryParse(labelLogPages.Text, out var page) && page >= 1 && page <= maxLogPages)
            RequestLogPage(page);
        else
            ShowLogPage();
    }

    private void RequestLogPage(int page)
    {
        ShowLoading(labelNoLogs, "guildMessages_loadingLogs");
        ClearLogs();
        // Stored before the answer arrives, because UpdateGuildLogs receives the number of pages
        // but not which page it was sent.
        currentLogPage = page;
        NetworkRequests.GetGuildLogs(page);
    }

    /// <summary>
    /// On page 1 of 5 just the next arrow shows, on 5 of 5 just the previous one, and with a single
    /// page neither.
    /// </summary>
    private void ShowLogPage()
    {
        labelLogPages.Text = $"{currentLogPage}/{maxLogPages}";
        buttonNextLogPage.Visible = currentLogPage < maxLogPages;
        buttonPreviousLogPage.Visible = currentLogPage > 1;
    }

    private void DisableShoutActions()
    {
        buttonPinMessage.Enabled = buttonDeleteMessage.Enabled = buttonReportMessage.Enabled = false;
        buttonPinMessage.Recolor(Tone.Plain);
        buttonDeleteMessage.Recolor(Tone.Plain);
    }

    /// <summary>
    /// Shows any notice by its text key; UpdateGuildLogs also uses it to say that the log is empty.
    /// </summary>
    private static void ShowLoading(Label label, string key)
    {
        label.TextKey = key;
        label.Visible = true;
    }
}
