namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>Set once the player has confirmed the introduction on this device.</summary>
    public static string IntroShownKey => $"guildIntroShown_{GameManager.Player.ID}";

    /// <summary>Opens the window on its main tab after the next guild info answer.</summary>
    public static string OpenWindowKey => $"openGuildWindow_{GameManager.Player.ID}";

    /// <summary>The introduction the first time, the guild window after.</summary>
    public static void InitializeGuildWindow()
    {
        GameManager.SelectedBuilding = BuildingGuild.Instance.IfExists();
        GameManager.OpenGuildState();
        GameManager.GetGUIElement<GUIGuildIntroduction>().Open();
    }

    /// <summary>For a call by name after a delay.</summary>
    public void InitializeGuildWindowNow() => InitializeGuildWindow();

    /// <summary>After a change of membership the answer asks for the guild state, whose answer opens the window.</summary>
    public static void OpenWindowWithNextGuildInfo() => Preferences.SetInt(OpenWindowKey, 1);
}
