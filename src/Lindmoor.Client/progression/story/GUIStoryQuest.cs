/*
 * Lists the story quests a page at a time and details the selected one. Open chooses the
 * selection, then UpdateElements filters the quests, returns to the first page and redraws both
 * sides. StoryQuestManager calls UpdateElements again after a claim, or when a new overview
 * arrives while the book is the game's state. The selection is held as a quest number because each
 * overview replaces the StoryQuest objects.
 */
namespace Lindmoor.Client;

/// <summary>The quest book: its chapters on the left page, the chosen one on the right.</summary>
internal sealed partial class GUIStoryQuest : GUIBase
{
    private int page = 1;
    private int? shownStoryQuestID;
    private List<StoryQuestManager.StoryQuest> shownStoryQuests = [];

    /// <summary>
    /// Rounds up: with 5 entries a page, 11 quests give (11 + 4) / 5 = 3 pages. An empty list still
    /// counts as one page.
    /// </summary>
    private int MaxPage => Math.Max(1, (shownStoryQuests.Count + EntriesPerPage - 1) / EntriesPerPage);

    public override void Open()
    {
        var quests = StoryQuestManager.ActualStoryQuests;
        if (quests.Count == 0)
            return;

        base.Open();
        // A newly begun quest wins, then the first unfinished one, then the first of all. OpenBook
        // clears NewStoryQuestID only after opening the menu, so the number is still there to
        // read.
        var quest = StoryQuestManager.Find(StoryQuestManager.NewStoryQuestID)
            ?? quests.Find(quest => !quest.Finished)
            ?? quests[0];
        shownStoryQuestID = quest.QuestID;
        UpdateElements();
    }

    public void UpdateElements()
    {
        shownStoryQuests = StoryQuestManager.ActualStoryQuests.FindAll(quest =>
            !(quest.Rewarded && GameManager.Settings.ShowActiveQuests)
        );
        page = 1;
        ShowElements();
        // The selected quest may just have been filtered out of the list. ShowInfo searches the
        // unfiltered quests, so its details stay up with no entry marked.
        ShowInfo(shownStoryQuestID);
    }

    public void ShowInfo(int? storyQuestID)
    {
        if (StoryQuestManager.Find(storyQuestID) is not { } quest)
            return;

        shownStoryQuestID = quest.QuestID;
        MarkShownEntry();
        labelDisplayHead.Text = quest.Title;
        labelDisplayDesc.TextKey = $"storyQuest_questDesc_{quest.QuestID}";
        taskElements.Show(quest.Elements, (row, need) => row.Initialize(need));
        itemRewards.Show(quest.Rewards);
        buttonReward.Visible = !quest.Rewarded;
        buttonReward.Enabled = quest.CanBeClaimed;
        displayScrollView.ResetPosition();
    }

    private void ShowElements()
    {
        inputPage.Initialize(new Callback(OnChangePage), page, MaxPage, 1);
        toggleActiveQuests.Value = GameManager.Settings.ShowActiveQuests;
        storyQuestElements.Show(shownStoryQuests.Skip(EntriesPerPage * (page - 1)), (entry, quest) =>
            entry.Initialize(quest)
        );
        MarkShownEntry();
    }

    private void MarkShownEntry()
    {
        foreach (var entry in storyQuestElements)
            entry.Mark(entry.ID == shownStoryQuestID);
    }

    private void OnChangePage()
    {
        page = inputPage.ActualValue;
        ShowElements();
    }

    private void OnClickToggleActiveQuests()
    {
        if (toggleActiveQuests.Value == GameManager.Settings.ShowActiveQuests)
            return;

        // Must be stored before UpdateElements, whose filter reads the setting.
        GameManager.Settings.ShowActiveQuests = toggleActiveQuests.Value;
        UpdateElements();
        NetworkRequests.SetOptions();
    }

    private void OnClickGetReward()
    {
        if (StoryQuestManager.Find(shownStoryQuestID) is { } quest)
            StoryQuestManager.GetReward(quest.ID);
    }

    private void OnClickClose() => GameManager.CloseOpenWindow();
}
