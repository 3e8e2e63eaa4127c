using static Lindmoor.Client.RelationsManager;

namespace Lindmoor.Client;

/// <summary>A friend's picture and his visits by day, newest first, with the arrows to the next friend.</summary>
internal sealed partial class GUIFriendInfo : GUIBase
{
    private const string LogDateFormat = "yyyy-MM-dd";
    private const string ShortDate = "d";
    private const string Visited = "heart3";
    private const string NotVisited = "heart0";

    /// <param name="log">Newest first. The first two rows are today and yesterday, whatever dates they carry.</param>
    public void Initialize(List<VisitStatusPerDate> log)
    {
        Open();
        var friend = ActualChosenRelatedPlayer!;
        playerName.Text = friend.Name;
        spritePlayerIcon.ShowIcon(AtlasManager.CustomerIcon(friend.Avatar));

        // A log shorter than the window leaves the rest of the rows empty.
        dateInfos.Show(log.Index(), (row, day) => ShowDay(row, day.Index, day.Item));
    }

    private static void ShowDay(DateInfo row, int index, VisitStatusPerDate day)
    {
        row.labelDate.Text = index switch
        {
            0 => Texts.Get("friendInfo_today"),
            1 => Texts.Get("friendInfo_yesterday"),
            _ => TimeAddon.ConvertDateString(day.Date, LogDateFormat, ShortDate),
        };
        var (yours, friends) = day.Visit switch
        {
            VisitStatus.CompletedVisit => (true, true),
            VisitStatus.PlayerVisitedFriend => (true, false),
            VisitStatus.FriendVisitedPlayer => (false, true),
            _ => (false, false),
        };
        row.spriteYourVisit.ShowIcon(yours ? Visited : NotVisited);
        row.spriteFriendsVisit.ShowIcon(friends ? Visited : NotVisited);
    }

    private void OnClickToNextFriend() => InitializeNextFriendInfoWindow();

    private void OnClickToPreviousFriend() => InitializePreviousFriendInfoWindow();

    private void OnClickVisitFarm()
    {
        if (!HasEndedFriendship(ActualChosenRelatedPlayer!.ID))
            GameManager.VisitFriendFarmRequest(ActualChosenRelatedPlayer.ID, null);
    }

    private void OnClickSendMessage()
    {
        Close();
        MessageManager.Initialize(ActualChosenRelatedPlayer!.Name);
    }

    private void OnClickCancelFriendship() => ShowCancelFriendshipPopup(ActualChosenRelatedPlayer!);
}
