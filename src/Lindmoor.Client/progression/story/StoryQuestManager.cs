namespace Lindmoor.Client;

/// <summary>The numbered quests of the story, their book and its button.</summary>
internal sealed partial class StoryQuestManager : Component
{
    private static StoryQuestManager instance = null!;

    private bool openWindow;

    public static List<StoryQuest> ActualStoryQuests { get; private set; } = [];

    /// <summary>The number of a quest that has begun since the book was last opened.</summary>
    public static int? NewStoryQuestID { get; private set; }

    public required GUIStoryQuestButton StoryQuestButton { get; init; }

    public static StoryQuest? Find(int? questID) => ActualStoryQuests.Find(quest => quest.QuestID == questID);

    /// <summary>Opens the book as soon as the server has told how the quests stand.</summary>
    public static void Initialize()
    {
        instance.openWindow = true;
        NetworkRequests.GetStoryQuestOverview();
    }

    /// <param name="storyQuests">Null on a friend's farm.</param>
    public static void InitializeCallback(List<StoryQuest>? storyQuests)
    {
        ActualStoryQuests = storyQuests ?? [];
        if (instance.openWindow)
            instance.OpenBook();
        else if (GameManager.ActualGameState == GameManager.GameState.StoryQuest)
            GameManager.GetGUIElement<GUIStoryQuest>().UpdateElements();
        instance.StoryQuestButton.UpdateButton();
    }

    public static void NewStoryQuest(int storyQuestID)
    {
        NewStoryQuestID = storyQuestID;
        instance.openWindow = false;
        NetworkRequests.GetStoryQuestOverview();
    }

    public static void GetReward(long storyQuestID) => NetworkRequests.GetStoryQuestReward(storyQuestID);

    public static void GetRewardCallback(int storyQuestID)
    {
        Find(storyQuestID)?.Rewarded = true;
        GameManager.GetGUIElement<GUIStoryQuest>().UpdateElements();
    }

    public static void CloseWindow() => instance.StoryQuestButton.UpdateState(enabled: false);

    protected override void OnCreate() => instance = this;

    private void OpenBook()
    {
        openWindow = false;

        // Entering the book's state without a book would leave the player nothing to close.
        if (ActualStoryQuests.Count == 0)
        {
            Popups.Notice(Texts.Get("storyQuest_noQuest"));
            return;
        }

        GameManager.OpenStoryQuestMenu();
        NewStoryQuestID = null;
        StoryQuestButton.UpdateState(enabled: true);
    }
}
