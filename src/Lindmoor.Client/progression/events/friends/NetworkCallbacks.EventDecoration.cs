namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>The answer to a tap on a decoration, or a present, whose event ended while its farm was shown.</summary>
    public const string FriendEventOver = "the event is over";

    /// <summary>The decoration counts down to the visitor's next tap, and the visitor's own event has his new points.</summary>
    public static void ClickEventBuildingCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (HasWarning(data, FriendEventOver))
        {
            Popups.Notice(Texts.Get("eventFriendRewards_over"));
            if (data.Has("uniqueID"))
                VisitFriendManager.EndFriendFarmEventBuilding(data.GetLong("uniqueID"));
            return;
        }
        if (data.Has("decoEventTimer") && data.Has("uniqueID"))
            VisitFriendManager.ChangeFriendFarmEventBuilding(data.GetLong("uniqueID"), data.GetInt("decoEventTimer"));
        if (data.Has("eventID") && data.Has("newAmount"))
            EventManager.ChangeFriendRewardEventPoints(data.GetInt("eventID"), data.GetInt("newAmount"));
    }
}
