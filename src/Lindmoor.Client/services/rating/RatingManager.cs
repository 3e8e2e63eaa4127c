namespace Lindmoor.Client;

/// <summary>
/// From level 10 on, asks at every even level for a rating until the player has given one or said never; at the other
/// level-ups from 10 on it tells of the diamond shop.
/// </summary>
internal static class RatingManager
{
    public const int FirstLevel = 10;

    private const string ShowRatingWindowKey = "ShowRatingWindow";

    public static bool ShowRatingWindow
    {
        get => Preferences.GetInt(ShowRatingWindowKey, 1) == 1;
        set => Preferences.SetInt(ShowRatingWindowKey, value ? 1 : 0);
    }

    /// <summary>When the level-up window closes.</summary>
    public static void Initialize()
    {
        var level = GameManager.Player.Level;
        if (level < FirstLevel)
            return;

        if (ShowRatingWindow && level % 2 == 0)
            GameManager.GetGUIElement<GUIRating>().Open();
        else
            GameManager.GetGUIElement<GUIBuyDiamondsInfo>().Open();
    }
}
