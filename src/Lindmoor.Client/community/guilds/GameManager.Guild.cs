namespace Lindmoor.Client;

partial class GameManager
{
    /// <summary>Enters the guild's state, whose windows then open themselves.</summary>
    public static void OpenGuildState() => Open(GameState.Guild);

    /// <summary>The pin opens the shouts; the house the guild, unless a founding or a joining is on its way.</summary>
    private static void GuildClick(Building building, bool overPin)
    {
        if (overPin)
        {
            SelectedBuilding = building;
            GUIGuild.Instance.Initialize(GUIGuild.GuildState.Messages);
        }
        else if (!GuildManager.CreationOrJoiningInProgress)
            GuildManager.InitializeGuildWindow();
    }
}
