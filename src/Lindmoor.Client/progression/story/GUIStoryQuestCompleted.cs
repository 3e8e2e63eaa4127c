/*
 * Opens itself and then fills the label and the four reward slots, both built by Layout, from the
 * quest handed to Initialize; the dialog's close control and its Okay button both lead to Close.
 */
namespace Lindmoor.Client;

/// <summary>Congratulates on a finished story quest and shows its rewards.</summary>
internal sealed class GUIStoryQuestCompleted : GUIBase
{
    private const int MostRewards = 4;

    private GUIItemCount[] items = null!;
    private Label labelDescription = null!;

    public void Initialize(StoryQuestManager.StoryQuest quest)
    {
        Open();
        labelDescription.Text = Texts.With("popup_storyQuest_desc", quest.Title);
        items.Show(quest.Rewards);
    }

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_storyQuest_head",
            close: nameof(Close),
            Stack(Flourish.Rays(200), Theme.Icon("story_book", 130)),
            labelDescription = Theme.Body().Wide(460),
            Theme.Well(Row(items = Slots.Make(MostRewards, () => new GUIItemCount()))),
            Theme.Confirm("Okay", nameof(Close))
        );
}
