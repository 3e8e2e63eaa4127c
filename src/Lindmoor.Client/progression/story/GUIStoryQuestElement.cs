/*
 * Shows one quest's number, title and state, and selects that quest when tapped. The tap passes
 * the quest number to GUIStoryQuest.ShowInfo, which in turn calls Mark on the entries, so the
 * entry does not mark itself.
 */
namespace Lindmoor.Client;

/// <summary>A chapter in the quest book's list.</summary>
internal sealed class GUIStoryQuestElement : View
{
    private Button button = null!;
    private Label labelHead = null!;
    private Widget spriteCheck = null!;
    private Widget spriteReady = null!;
    private Widget bookmark = null!;

    public int ID { get; private set; }

    public void Initialize(StoryQuestManager.StoryQuest quest)
    {
        ID = quest.QuestID;
        labelHead.Text = $"{Texts.Get("storyQuest_questNumber")} {ID}\n{quest.Title}";
        // The two icons share one place but cannot overlap: this one needs a rewarded quest, the
        // other a finished one not yet rewarded. An unfinished quest shows neither.
        spriteCheck.Visible = quest.Finished && quest.Rewarded;
        spriteReady.Visible = quest.CanBeClaimed;
    }

    public void Mark(bool shown)
    {
        // The entry already on display cannot be tapped again.
        button.Tappable = !shown;
        bookmark.Visible = shown;
    }

    protected override Widget Layout() =>
        Stack(
            button = Theme
                .CardButton(
                    nameof(OnClickOpen),
                    Row(
                            labelHead = Theme.Caption().FontSized(18).Wide(188).Lines(2).Left(),
                            Stack(spriteCheck = Theme.Icon("check", 36), spriteReady = Theme.Icon("offer_gift", 40))
                                .Sized(40)
                        )
                        .Gap(4)
                )
                .Sized(260, 80),
            bookmark = Theme.Icon("Arrow_Right", 30).Anchored(Anchor.Right, 22, 0)
        );

    private void OnClickOpen() => GameManager.GetGUIElement<GUIStoryQuest>().ShowInfo(ID);
}
