namespace Lindmoor.Client;

/// <summary>
/// The events played with friends: the decoration event's page with its cards and first help, the gift event's page,
/// their buildings, and the pictures of each event's own look.
/// </summary>
internal sealed class FriendEventFeature : Feature
{
    /// <summary>The fair's pole that friends tap in a decoration event.</summary>
    public const int DecorationType = 290;

    /// <summary>The sleigh at which friends leave presents in a gift event.</summary>
    public const int PresentType = 291;

    public override void AddTemplates()
    {
        Structures.Add(DecorationType, () => DecorationTemplate.Event(Model.Of(EventBuildings.Maypole).Build()));
        Structures.Add(PresentType, () => DecorationTemplate.Event(Model.Of(EventBuildings.PresentSleigh).Build()));
        EventLooks.Add();
    }

    public override void AddToGame(GameScene game)
    {
        game.Dialog(new GUIEventFriendRewards());
        game.Dialog(new GUIEventFriendRewardsInfo());
        game.Dialog(new GUIEventGiftInfo());
    }
}
