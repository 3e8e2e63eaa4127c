namespace Lindmoor.Client;

/// <summary>
/// Which of the valley's games are installed, and their launch. A desktop has no phone store, so an installation made
/// from the page is noted on this computer, as the store would have made it, and a launch only says so.
/// </summary>
internal sealed class InstalledAppsPlugin : Component
{
    private const string InstalledKey = "CrosspromoLocalInstalls";

    public bool IsAppInstalled(string packageName) => Installed().Contains(packageName);

    public void LaunchApp(string packageName) => Popups.Notice(Texts.With("crosspromo_launch", packageName));

    /// <summary>
    /// What a store does once the player has asked it for the game. The name comes from the page, and one that holds a
    /// line break or another control character would note names that were never installed, so it is not noted.
    /// </summary>
    public void Install(string packageName)
    {
        if (packageName == "" || packageName.Any(char.IsControl) || IsAppInstalled(packageName))
            return;

        Preferences.SetString(InstalledKey, string.Join('\n', [.. Installed(), packageName]));
        Preferences.Save();
    }

    private static string[] Installed() =>
        Preferences.GetString(InstalledKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
