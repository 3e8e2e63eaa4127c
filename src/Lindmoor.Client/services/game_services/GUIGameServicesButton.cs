namespace Lindmoor.Client;

/// <summary>
/// The round button of the platform's game service in a corner of the farm: grey until the player has signed in, blue
/// after. It stays on screen, so closing every window leaves it alone, and it does not count as an open window.
/// </summary>
internal sealed partial class GUIGameServicesButton : GUIBase
{
    private const string SpritePrefix = "btn_google_play_";

    private string loggedStatus = "gray";

    /// <summary>The sign-in state that the button last saw.</summary>
    public bool IsSignedIn { get; set; }

    public string LoggedStatus => loggedStatus;

    /// <summary>Loads close every window; this one stays, as the head-up display does.</summary>
    public override void Close() { }

    protected override void OnStart()
    {
        button.Visible = true;
        GameManager.SignInToGameServicesSilently();
    }

    protected override void OnFixedStep()
    {
        button.Visible = true;
        if (GameManager.GameServices.IsAuthenticated == IsSignedIn)
            return;

        IsSignedIn = GameManager.GameServices.IsAuthenticated;
        SetSprite();
    }

    public void SetSprite()
    {
        loggedStatus = IsSignedIn ? "blue" : "gray";
        button.Icon.Key = SpritePrefix + loggedStatus;
    }

    public void OnClickElement()
    {
        GameManager.ShowGameServicesAchievements();
        tween.Restart();
        SetSprite();
    }
}
