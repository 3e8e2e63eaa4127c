/*
 * Opens the task, cooldown, story quest and profile windows by entering the game state registered
 * for each.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    public static void OpenTaskMenu() => Open(GameState.Task);

    public static void OpenSkipTaskCooldownMenu() => Open(GameState.SkipTaskCooldown);

    public static void OpenStoryQuestMenu() => Open(GameState.StoryQuest);

    public static void OpenProfileMenu() => Open(GameState.Profile);
}
