namespace Lindmoor.Client;

/// <summary>
/// The game service of a desktop, which has none of its own: signing in needs nothing but the wish, is remembered for
/// the next start, and the achievements are shown in a window of the game.
/// </summary>
internal sealed class LocalGameServices : Component, IGameServices
{
    private const string SignedInKey = "gameServicesSignedIn";

    public bool IsAuthenticated { get; private set; }

    /// <summary>The game's own stand-in is there wherever the game runs.</summary>
    public int Availability => 0;

    public void AuthenticateSilently(Action<bool> callback) =>
        Run(Answer(callback, Preferences.GetInt(SignedInKey) == 1));

    public void Authenticate(Action<bool> callback) => Run(Answer(callback, success: true));

    public void ShowAchievementsUI() => GameManager.GetGUIElement<GUIGameServicesAchievements>().Open();

    private IEnumerable<Wait> Answer(Action<bool> callback, bool success)
    {
        yield return Wait.Frame;
        IsAuthenticated |= success;
        if (success)
            Preferences.SetInt(SignedInKey, 1);
        callback(success);
    }
}
