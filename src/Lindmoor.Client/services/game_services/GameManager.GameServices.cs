namespace Lindmoor.Client;

partial class GameManager
{
    private static bool askedGameServices;

    /// <summary>The platform's game service; on a desktop the game's own.</summary>
    public static IGameServices GameServices { get; set; } = null!;

    /// <summary>Once a run, without asking the player.</summary>
    public static void SignInToGameServicesSilently()
    {
        if (askedGameServices)
            return;

        askedGameServices = true;
        GameServices.AuthenticateSilently(OnGameServicesSignIn);
    }

    /// <summary>The service's achievements screen once the player has signed in, else the interactive sign-in.</summary>
    public static void ShowGameServicesAchievements()
    {
        if (GameServices.IsAuthenticated)
            GameServices.ShowAchievementsUI();
        else
            GameServices.Authenticate(OnGameServicesSignIn);
    }

    public static void OnGameServicesSignIn(bool success)
    {
        Log.Info(success ? "Signed in to the game service." : "Signing in to the game service failed.");
        if (!Instance.Exists())
            return;

        var button = GetGUIElement<GUIGameServicesButton>();
        button.IsSignedIn = success;
        button.SetSprite();
    }
}
