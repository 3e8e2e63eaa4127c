namespace Lindmoor.Client;

/// <summary>One letter in the list: who, what about, when, whether it is read, and a box to choose it for deletion.</summary>
internal sealed partial class GUIMessageMenuElement : View
{
    private const string GuildInvitationHeader = "new_guild_invitation_header";

    private MessageManager.Message data = null!;

    public MessageManager.Message Data => data;

    public bool IsSelected => ToggleSelect.Value;

    /// <param name="isOdd">The first row is odd.</param>
    public void Initialize(MessageManager.Message message, bool isOdd)
    {
        data = message;
        LabelPlayer.Text = message.PlayerName;
        LabelSubject.Text = SubjectText(message);
        UpdateUnreadMessage();
        LabelTimestamp.Text = TimeAddon.ConvertUnixToLocalDateString(message.Timestamp, "G");
        SpriteBackground.Color = isOdd ? OddColor : NormalColor;
    }

    /// <summary>
    /// What a letter is about. The valley's letters name a text, and only a guild invitation names the guild after a
    /// "|". A player's subject is shown as he wrote it, whatever it holds.
    /// </summary>
    public static string SubjectText(MessageManager.Message message)
    {
        if (!message.IsFromValley)
            return message.Subject;
        if (!message.Subject.Contains(GuildInvitationHeader, StringComparison.Ordinal))
            return Texts.Get(message.Subject);

        var parts = message.Subject.Split('|');
        var text = Texts.Get(parts[0]);
        return parts.Length > 1 ? text.Replace("%%VARIABLE%%", parts[1]) : text;
    }

    public void UpdateUnreadMessage() => SpriteUnreadMessage.Visible = data.IsInbox && data.IsNew;

    private void OnClickMessage() => MessageManager.ShowMessageRequest(data.ID);

    private void OnClickSelect() => GameManager.GetGUIElement<GUIMessageMenu>().OnClickSelectItem();
}
