namespace Lindmoor.Client;

/// <summary>Whose farm this is, and how many moles are still to be found on it today.</summary>
internal sealed partial class GUIVisitFriendHUD : GUIBase
{
    // The count that the label shows, so that it is written only when it changes.
    private int? shownPins;

    /// <param name="player">None on a guild member's farm, which shows the member instead.</param>
    public void Initialize(RelationsManager.RelatedPlayer? player)
    {
        Open();
        shownPins = null;
        var shown =
            GameManager.ActualVisitedGuildMember is { } member ? (member.Level, member.Name, member.AvatarID)
            : player is not null ? (player.Level, player.Name, player.Avatar)
            : ((int, string, int)?)null;
        moleCounter.Visible = GameManager.ActualVisitedGuildMember is null;
        if (shown is not var (level, name, avatar))
            return;

        labelLevel.Text = Texts.Number(level);
        labelName.Text = name;
        spriteAvatar.ShowIcon(AtlasManager.CustomerIcon(avatar));
    }

    protected override void OnFrame()
    {
        if (VisitFriendManager.PinsRemaining == shownPins)
            return;
        shownPins = VisitFriendManager.PinsRemaining;
        labelMoleAmount.Text = Texts.Number(VisitFriendManager.PinsRemaining);
    }
}
