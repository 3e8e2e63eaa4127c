namespace Lindmoor.Client;

partial class GameManager
{
    /// <summary>Enters the guild's state, whose windows then open themselves.</summary>
    public static void OpenGuildState() => Open(GameState.Guild);
}
