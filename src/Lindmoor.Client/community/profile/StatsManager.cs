/*
 * Keeps the farmer's counters and privacy settings and carries changes to the server and back. A
 * Request method sends only a value that differs from the stored one; the matching Callback stores
 * the confirmed value and calls ShowAgain, which opens the stats page anew. Nothing is stored
 * before the server has answered, so the page shows the old value until then.
 */
namespace Lindmoor.Client;

/// <summary>The first tab of the profile: the farm's counters, the player's name and portrait, the privacy switches.</summary>
internal static partial class StatsManager
{
    /// <summary>
    /// Starts as an empty object, so the page can be drawn with zeros before the first reply.
    /// </summary>
    public static Stats ProfileStats { get; private set; } = new();
    public static Settings PlayerSettings { get; private set; } = new();

    private static bool ProfileIsOpen => GameManager.ActualGameState == GameManager.GameState.Profile;

    public static void Initialize() => NetworkRequests.GetUserStats();

    public static void InitializeCallback(Stats stats)
    {
        // The profile may not be open when the counters arrive. It is opened before ShowAgain,
        // which does nothing outside the Profile state.
        if (!ProfileIsOpen)
            GameManager.OpenProfileMenu();
        ProfileStats = stats;
        ShowAgain();
    }

    public static void ChangeUserNameRequest(string newName)
    {
        // An empty or unchanged name is not sent; the page is only redrawn with the stored one.
        if (newName.Length == 0 || newName == GameManager.Player.Name)
            ShowAgain();
        else
            NetworkRequests.ChangeUserName(newName);
    }

    public static void ChangeUserNameCallback(string newName, string warning)
    {
        // A refused name leaves Player.Name and the device account as they were, and the player
        // sees the reason.
        if (RefusalKey(warning) is { } refusal)
        {
            Popups.Notice(Texts.Get(refusal));
            return;
        }

        GameManager.Player.Name = newName;
        ShowAgain();
        GameManager.SetDeviceAccountName(newName);
    }

    public static void ChangeUserAvatarRequest(int index)
    {
        // Stepping back to the avatar already stored sends nothing.
        if (index != GameManager.Player.Avatar)
            NetworkRequests.ChangeUserAvatar(index);
    }

    public static void ChangeUserAvatarCallback(int index)
    {
        GameManager.Player.Avatar = index;
        ShowAgain();
    }

    public static void ChangeBlockFriendRequestsRequest(bool block)
    {
        // Opening the page sets the check from the stored value, which can run its handler; this
        // comparison stops that from becoming a request.
        if (block != PlayerSettings.BlockFriendRequests)
            NetworkRequests.BlockFriendList(block);
    }

    public static void ChangeBlockFriendRequestsCallback(bool block)
    {
        PlayerSettings.BlockFriendRequests = block;
        ShowAgain();
    }

    public static void ChangeBlockMessagesRequest(bool block)
    {
        if (block != PlayerSettings.BlockMessages)
            NetworkRequests.BlockMessages(block);
    }

    public static void ChangeBlockMessagesCallback(bool block)
    {
        PlayerSettings.BlockMessages = block;
        ShowAgain();
    }

    public static void UpdateSettings(Settings settings)
    {
        // The whole object is replaced, so a reference to the earlier Settings no longer follows
        // changes.
        PlayerSettings = settings;
        ShowAgain();
    }

    /// <summary>Only the server's five objections to a name refuse it; any other warning lets the new name stand.</summary>
    private static string? RefusalKey(string warning) =>
        warning switch
        {
            "not unique" => "profile_redundantName",
            "system" => "profile_forbiddenName",
            "too short" => "profile_tooShortName",
            "special chars" => "profile_forbiddenChars",
            "number" => "profile_noNumber",
            _ => null,
        };

    private static void ShowAgain()
    {
        // OpenTabStats closes the other pages and runs GUIProfileStats.Open, which reads all
        // values again; elsewhere in the game the stored data simply waits for the next opening.
        if (ProfileIsOpen)
            GameManager.GetGUIElement<GUIProfileMenu>().OpenTabStats();
    }
}
