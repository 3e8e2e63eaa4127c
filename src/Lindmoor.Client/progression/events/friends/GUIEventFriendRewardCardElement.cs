namespace Lindmoor.Client;

/// <summary>A reward card of a decoration event, in the event's own card faces; a tap asks the event for a turn.</summary>
internal sealed class GUIEventFriendRewardCardElement : GUIFriendRewardCardElement
{
    public void SetSprites(EventAtlas atlas, string backgroundImage, string foregroundImage)
    {
        spriteBackground.Key = atlas[backgroundImage];
        spriteFace.Key = atlas[foregroundImage];
    }

    public override void OnClickCard() =>
        GameManager.GetGUIElement<GUIEventFriendRewards>().TurnCard(withDiamonds: false, this);
}
