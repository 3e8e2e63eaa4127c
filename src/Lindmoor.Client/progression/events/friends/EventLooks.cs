namespace Lindmoor.Client;

/// <summary>
/// Each event played with friends has a look of its own: its host, its card faces and its points, and the gift event's
/// sleigh, under the event's picture keys.
/// </summary>
internal static class EventLooks
{
    /// <summary>The summer fair's decoration event, whose atlas is named after it.</summary>
    private static readonly EventAtlas Fair = new(EventAtlas.Prefix + "Sommerfest");

    private static readonly EventAtlas Gift = new(GiftEventAtlas.Name);

    public static void Add()
    {
        EventPictures.Character(Fair["Character"], EventHosts.FairHost, Palette.Shallows);
        Sprites.Alias(Fair["CardEvent"], "fair_card_back");
        Sprites.Alias(Fair["CardOpenEvent"], "fair_card_face");
        Sprites.Alias(Fair["Icon"], "fair_rosette");

        EventPictures.Character(Gift[GiftEventAtlas.Character], EventHosts.Giver, Palette.Glass);
        Sprites.Alias(Gift[GiftEventAtlas.RewardCharacter], Gift[GiftEventAtlas.Character]);
        Sprites.Alias(Gift["Character"], Gift[GiftEventAtlas.Character]);
        EventPictures.Building(Gift[GiftEventAtlas.Decoration], EventBuildings.PresentSleigh);
    }
}
