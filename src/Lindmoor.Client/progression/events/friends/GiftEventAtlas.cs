namespace Lindmoor.Client;

/// <summary>
/// The pictures that every gift event's windows show, whatever the event is called: the winter's present-giver and
/// her sleigh. The windows keep what they showed before when the pictures are missing.
/// </summary>
internal static class GiftEventAtlas
{
    public const string Name = EventAtlas.Prefix + "Weihnachts-Event 2021";
    public const string Character = "Eventpage_left";
    public const string Decoration = "Eventpage_right2";

    /// <summary>The reward window's own spelling of the character, which the atlas answers to as well.</summary>
    public const string RewardCharacter = "Eventpage_Left";

    /// <summary>What the windows show until the atlas is loaded.</summary>
    public const string SceneCharacter = "Cowgirl";

    public const string SceneDecoration = "offer_gift";

    /// <summary>
    /// The first time the pictures exist, keeps them in the window's field and shows them; once kept, they stay as
    /// they are.
    /// </summary>
    public static void ShowOnce(ref EventAtlas? atlas, Action<EventAtlas> show)
    {
        if (atlas is not null || EventAtlas.Find(Name) is not { } loaded)
            return;
        atlas = loaded;
        show(loaded);
    }
}
