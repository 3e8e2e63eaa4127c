/*
 * Shows one letter and turns its buttons into requests. Initialize sets the widgets to the state
 * of a plain letter, then either copies the texts or lets ShowValleyLetter complete them and
 * change the buttons. The same dialog serves letter after letter, so whatever one letter changes
 * has to be set again for the next. The handlers act on currentMessage, on the name shown or on
 * the guild ids set when the letter was opened, and then close the dialog.
 */
namespace Lindmoor.Client;

/// <summary>One opened letter. A letter from the valley is written in text keys, which its parts complete.</summary>
internal sealed partial class GUIPlayerMessage : GUIBase
{
    private MessageManager.Message currentMessage = null!;

    public void Initialize(MessageManager.Message message)
    {
        Open();
        currentMessage = message;
        labelFromOrTo.TextKey = message.IsInbox ? "messages_from" : "messages_to";
        labelPlayerName.Text = message.PlayerName;
        buttonDismiss.Visible = buttonJoin.Visible = buttonAccept.Visible = false;
        buttonAnswer.Visible = buttonClose.Visible = true;
        buttonReport.Visible = message.IsInbox;

        if (message.IsFromValley)
            ShowValleyLetter(message);
        else
        {
            labelSubject.Text = message.Subject;
            labelText.Text = WithLineBreaks(message.Text);
        }
        scrollView.ResetPosition();
    }

    /// <summary>Only a web or mail address is opened, and only by the game's one opener.</summary>
    public void OpenReportLink(string link) => OpenURLHelper.OpenURL(link, allowMail: true);

    /// <summary>
    /// Splits the text at "|": part 0 is the text key, the later parts fill placeholders by their
    /// index. With "new_guild_application_body|Anna|17", Anna replaces %%VARIABLE%% and 17 becomes
    /// CurrentApplicationID.
    /// </summary>
    private void ShowValleyLetter(MessageManager.Message message)
    {
        labelSubject.Text = GUIMessageMenuElement.SubjectText(message);
        var parts = message.Text.Split('|');
        var key = parts[0];
        var body = new ValleyLetter(Texts.Get(key), parts);
        switch (key)
        {
            case "market_offer_delivered_body":
                // VARIABLE1 is filled apart, because part 1 is an item number that must become a
                // translated name; if it is no number or no known item, the placeholder stays.
                body.Fill("VARIABLE2", 2).Fill("VARIABLE3", 3).Fill("VARIABLE4", 4);
                if (body.Number(1) is { } itemID && ProductionManager.GetItem(itemID) is { } item)
                    body.Put("VARIABLE1", Texts.Get(item.Name));
                break;
            case "market_offer_bought_body":
                body.Fill("VARIABLE2", 2).Fill("VARIABLE3", 3).Fill("VARIABLE4", 4);
                break;
            case "new_guild_invitation_body":
                body.Fill("VARIABLE", 1);
                // A missing or unreadable id becomes 0, so the id of an earlier letter does not
                // linger.
                GuildManager.CurrentInvitationID = body.Id(3) ?? 0;
                if (GuildManager.MyGuild is null)
                    OfferGuildAnswer(buttonJoin);
                break;
            case "new_guild_membership_body":
                body.Fill("VARIABLE", 1);
                NetworkRequests.InitializeGuild();
                break;
            case "new_guild_application_body":
                body.Fill("VARIABLE", 1);
                GuildManager.CurrentApplicationID = body.Id(2) ?? 0;
                // With no guild or no member list loaded, the applicant counts as no member, and
                // accepting is still offered.
                if (!IsGuildMember(body.Part(1)))
                    OfferGuildAnswer(buttonAccept);
                break;
            case "payment_done_body" or "portal_payment_done_body":
                body.Fill("amount", 1);
                break;
            default:
                body.Fill("VARIABLE", 1);
                break;
        }

        labelText.Text = WithLineBreaks(body.Text);
        // Stands after the switch to cover every valley letter; buttonClose stays visible unless
        // OfferGuildAnswer has hidden it.
        buttonAnswer.Visible = false;
    }

    private static bool IsGuildMember(string? name) =>
        GuildManager.MyGuild?.Members?.Exists(member => member.Name == name) == true;

    /// <summary>An invitation is joined or dismissed, an application accepted or dismissed; neither is answered.</summary>
    private void OfferGuildAnswer(Button answer)
    {
        buttonDismiss.Visible = answer.Visible = true;
        buttonAnswer.Visible = buttonClose.Visible = false;
    }

    /// <summary>
    /// Turns a backslash followed by n into a real line break. Valley letters pass through here
    /// after filling, so inserted parts are converted too.
    /// </summary>
    private static string WithLineBreaks(string text) => text.Replace("\\n", "\n");

    private void OnClickAnswer()
    {
        MessageManager.Initialize(labelPlayerName.Text);
        Close();
    }

    private void OnClickJoin()
    {
        GuildManager.Instance.ConfirmInvitation(currentMessage.ID);
        Close();
    }

    private void OnClickAccept()
    {
        GuildManager.Instance.ConfirmApplication();
        Close();
    }

    private void OnClickDismiss()
    {
        MessageManager.DeleteMessageRequest(currentMessage.ID);
        Close();
    }

    private void OnClickReport()
    {
        // A link in the server's answer comes back through ReportPlayerMessageCallback to
        // OpenReportLink.
        MessageManager.ReportMessageRequest(currentMessage.ID, "pm");
        Close();
    }
}
