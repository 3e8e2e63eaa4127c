namespace Lindmoor.Client;

/// <summary>
/// A building that an event played with friends puts on the farm: the decoration that friends tap, or the present
/// building where they leave presents. On the player's own farm a tap on it opens the event's page while the event is
/// listed, and its pin gives what it yields as any decoration's does; on a friend's farm the pins over it take the taps.
/// </summary>
internal sealed class BuildingEventDecoration : BuildingDecoration
{
    public override void Action(bool overPin)
    {
        if (overPin || !IsEnabled || GameManager.ActualVisitedFriendID is not null || OwnEvent() is not { } running)
        {
            base.Action(overPin);
            return;
        }

        PlayTween();
        EventManager.OpenEventPage(running);
    }

    /// <summary>The decoration of a decoration event, which names no building, is always the fair's pole.</summary>
    private EventManager.Event? OwnEvent() =>
        EventManager.Events.Find(listed =>
            listed switch
            {
                EventManager.GiftEvent gift => gift.BuildingID == Data.Type,
                EventManager.FriendRewardEvent => Data.Type == FriendEventFeature.DecorationType,
                _ => false,
            }
        );
}
