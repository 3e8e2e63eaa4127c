/*
 * Wires progression into the game: templates first, then the gift manager in the content scene,
 * then managers, windows and goal bar in the game scene. Windows bound to a game state appear when
 * that state is entered, while dialogs are registered without one. The goal bar is made before the
 * tutorial, whose script needs it.
 */
namespace Lindmoor.Client;

/// <summary>What gives the player something to aim for: tutorial, tasks, story, levels, achievements, offers, profile.</summary>
internal sealed class ProgressionFeature : Feature
{
    /// <summary>
    /// Sets how many task widgets are made, and so how many tasks the bar has room for.
    /// </summary>
    private const int TaskSlots = 3;

    public override void AddTemplates() => ProgressionTemplates.Add();

    public override void AddContent(ContentScene content) =>
        content.Manager(
            new SpecialOfferManager { GiftParent = content.Object(new Node("Gifts") { Position = FarmMap.GiftRow }) }
        );

    public override void AddToGame(GameScene game)
    {
        game.Manager(new LevelupManager());
        game.Manager(new CampaignManager());

        game.State(GameManager.GameState.Task, StateWindow.OverBackdrop(game.Window(new GUITaskMenu())));
        game.State(
            GameManager.GameState.SkipTaskCooldown,
            StateWindow.OverBackdrop(game.Window(new GUISkipTaskCooldown()))
        );
        // Leaving this state also runs StoryQuestManager.CloseWindow, which the other states here
        // have no counterpart for.
        game.State(
            GameManager.GameState.StoryQuest,
            StateWindow.OverBackdrop(game.Window(new GUIStoryQuest()), leaving: StoryQuestManager.CloseWindow)
        );
        game.State(GameManager.GameState.Profile, StateWindow.OverBackdrop(game.Window(new GUIProfileMenu())));
        game.Dialog(new GUIStoryQuestCompleted());
        game.Dialog(new GUILevelupMenu());
        game.Dialog(new GUIAchievementPopup());
        game.Dialog(new GUISpecialOffer());
        game.Dialog(new GUICampaignItemModifier());

        AddTutorial(game, AddGoalBar(game));
    }

    /// <summary>The story's button and the task slots, down the left edge.</summary>
    private static Widget AddGoalBar(GameScene game)
    {
        // Button and slots start hidden. The managers get the very widgets that go into the
        // column, so what they show or hide changes in the bar itself.
        var story = new GUIStoryQuestButton().Hidden();
        var tasks = Slots.Make(TaskSlots, () => new GUITaskElement().Hidden());
        game.Manager(new StoryQuestManager { StoryQuestButton = story });
        game.Manager(new TaskManager { InterfaceTaskElements = tasks });
        return game.Overlay(Column([story, .. tasks]).Gap(12).Wide(92).Anchored(Anchor.TopLeft, 18, -118), Layer.Hud);
    }

    // Its windows are not registered: whatever closes all windows would leave a locked farm with no way on.
    private static void AddTutorial(GameScene game, Widget goalBar)
    {
        // This panel holds both tutorial windows, and the arrow gets another on the same layer, so
        // its parent contains neither of them.
        var panel = game.AddPanel(Layer.Windows);
        var popup = panel.Add(new GUITutorialScreen().Filling().Hidden());
        var infoBar = panel.Add(new GUITutorialInfo().Filling().Hidden());
        // The script is handed its windows and the goal bar directly, since the two windows are
        // not registered with the game.
        game.Manager(
            new TutorialManager
            {
                Script = new(popup, infoBar) { GoalBar = goalBar },
                TutorialArrowParent = game.AddPanel(Layer.Windows),
            }
        );
    }
}
