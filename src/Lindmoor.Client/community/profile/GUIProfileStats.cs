/*
 * Fills the farmer's page from GameManager.Player and StatsManager, and passes the player's
 * changes on. Avatar and privacy changes go to StatsManager as requests; its callbacks store the
 * new value and open this page again, so Open is where every change becomes visible. The remaining
 * buttons open other windows.
 */
namespace Lindmoor.Client;

/// <summary>The farmer's own page: portrait, name, counters, privacy, and the way to the settings and the account.</summary>
internal sealed partial class GUIProfileStats : GUIBase
{
    private const int AvatarCount = 9;

    private int newAvatarIndex;

    public override void Open()
    {
        base.Open();
        var player = GameManager.Player;
        labelPlayerName.Text = player.Name;
        labelPlayerID.Text = Texts.Plain(player.ID);
        spritePlayerIcon.ShowIcon(AtlasManager.CustomerIcon(player.Avatar));
        foreach (var (label, count) in counters)
            label.Text = Texts.Number(count(StatsManager.ProfileStats));

        // Their handlers send nothing for a value that is stored already.
        toggleAllowFriendInvites.Value = !StatsManager.PlayerSettings.BlockFriendRequests;
        toggleAllowMessages.Value = !StatsManager.PlayerSettings.BlockMessages;
    }

    /// <summary>
    /// Each time the page is enabled it starts with the pencil, not with the arrows left from an
    /// earlier visit.
    /// </summary>
    protected override void OnEnable() => ShowAvatarArrows(false);

    private void ShowAvatarArrows(bool shown)
    {
        avatarArrows.Visible = shown;
        buttonChangeAvatar.Visible = !shown;
    }

    private void StepAvatar(int step)
    {
        // Wraps within 0 to 8: back from 0 gives (0 - 1 + 9) % 9 = 8, and forward from 8 gives 0.
        // AvatarCount is added because % in C# would keep the -1 negative.
        newAvatarIndex = (newAvatarIndex + step + AvatarCount) % AvatarCount;
        StatsManager.ChangeUserAvatarRequest(newAvatarIndex);
    }

    private void OnClickChangeAvatar()
    {
        // Stepping starts at the stored avatar. From then on newAvatarIndex counts by itself, so
        // quick clicks move on without waiting for the server.
        newAvatarIndex = GameManager.Player.Avatar;
        ShowAvatarArrows(true);
    }

    private void OnClickChangeAvatarForward() => StepAvatar(+1);

    private void OnClickChangeAvatarBack() => StepAvatar(-1);

    private void ToggleAllowFriendInvite() =>
        StatsManager.ChangeBlockFriendRequestsRequest(!toggleAllowFriendInvites.Value);

    private void ToggleAllowMessages() => StatsManager.ChangeBlockMessagesRequest(!toggleAllowMessages.Value);

    private void OnClickChangeName() => GameManager.GetGUIElement<GUIChangeName>().Open();

    private void OnClickAudioSettings() => GameManager.GetGUIElement<GUISettings>().Open();

    private void OnClickChangePassword() => GameManager.GetGUIElement<GUIChangePassword>().Open();

    private void OnClickChangeAccount() => GameManager.GetGUIElement<GUIChangeAccount>().Open();

    private void OnClickGameServices() => GameManager.ShowGameServicesAchievements();
}
