/*
 * Builds the story quest window in two halves: Contents on the left with a page of quests, the
 * page number and the filter, and Chapter on the right with the chosen quest's text, tasks and
 * rewards. The constants fix how many widgets of each sort exist. Layout makes those widgets
 * before it calls the two halves, which place them.
 */
namespace Lindmoor.Client;

partial class GUIStoryQuest
{
    private const int EntriesPerPage = 4;
    private const int MostNeeds = 6;
    private const int MostRewards = 4;
    private const float PageWidth = 510;

    private GUIStoryQuestElement[] storyQuestElements = null!;
    private GUIStoryQuestTask[] taskElements = null!;
    private GUIItemCount[] itemRewards = null!;
    private Label labelDisplayHead = null!;
    private Label labelDisplayDesc = null!;
    private Toggle toggleActiveQuests = null!;
    private ScrollView displayScrollView = null!;
    private Button buttonReward = null!;
    private UINumberInput inputPage = null!;

    protected override Widget Layout()
    {
        // These arrays must be filled before Contents and Chapter run, as both read the fields
        // while they build their columns.
        storyQuestElements = Slots.Make(EntriesPerPage, () => new GUIStoryQuestElement());
        taskElements = Slots.Make(MostNeeds, () => new GUIStoryQuestTask());
        itemRewards = Slots.Make(MostRewards, () => new GUIItemCount());
        return Theme.Dialog(
            "storyQuest_head",
            close: nameof(OnClickClose),
            Row(Contents(), Chapter()).Aligned(y: Align.Start)
        );
    }

    /// <summary>
    /// Four empty slots lie beneath the entries, so a page with fewer quests keeps its size: 4 * 80
    /// + 3 * 8 = 344 high. The entries have the same gap of 8 and are anchored to the top; change
    /// both columns together or they no longer line up.
    /// </summary>
    private Widget Contents() =>
        Column(
            Theme.Well(
                Stack(
                    Column(Slots.Make(EntriesPerPage, () => Theme.Slot().Sized(260, 80))).Gap(8),
                    Column(storyQuestElements).Gap(8).Anchored(Anchor.Top)
                )
            ),
            inputPage = new UINumberInput { ShowMaxValue = true },
            toggleActiveQuests = Theme.Check("storyQuest_onlyActive", nameof(OnClickToggleActiveQuests))
        );

    /// <summary>
    /// The description and the tasks share one scroll view, so a long quest scrolls within its 336
    /// while the rewards and the claim button stay in view below. Heading, scroll view and reward
    /// well share PageWidth to keep their edges even.
    /// </summary>
    private Widget Chapter() =>
        Column(
                labelDisplayHead = Theme.Heading().Wide(PageWidth).Lines(1),
                displayScrollView = Theme
                    .Scroll(
                        Column(labelDisplayDesc = Theme.Body().FontSized(19).Left(), Column(taskElements).Gap(0))
                            .Aligned(x: Align.Stretch)
                            .Gap(6)
                    )
                    .Sized(PageWidth, 336),
                Theme
                    .Well(
                        Row(
                            Row(itemRewards).Gap(4).Grow(),
                            buttonReward = Theme.Confirm("storyQuest_claim", nameof(OnClickGetReward)).Small()
                        )
                    )
                    .Wide(PageWidth)
            )
            .Gap(8);
}
