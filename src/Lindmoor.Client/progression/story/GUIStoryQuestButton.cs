/*
 * Reflects the state of the story quests on the button that leads to them. StoryQuestManager calls
 * UpdateButton after each overview it takes in, and UpdateState when the book opens or closes. A
 * click only requests a fresh overview; the book follows once the answer is in.
 */
namespace Lindmoor.Client;

/// <summary>Opens the quest book. It counts the rewards that wait there, and glows while a new quest is unread.</summary>
internal sealed class GUIStoryQuestButton : View
{
    private const float OpenScale = 1.25f;

    private Widget particleNewQuest = null!;
    private Widget particleWindowOpen = null!;
    private Badge finishedStoryTasks = null!;

    public Button Button { get; private set; } = null!;

    public void UpdateButton()
    {
        var quests = StoryQuestManager.ActualStoryQuests;
        var claimable = quests.Count(quest => quest.CanBeClaimed);
        Visible = quests.Count > 0;
        particleNewQuest.Visible = StoryQuestManager.NewStoryQuestID.HasValue;
        // Hidden at zero, and also on a friend's farm, where nothing is to be claimed from here.
        finishedStoryTasks.Visible = claimable > 0 && !GameManager.IsVisiting;
        finishedStoryTasks.Label.Text = Texts.Plain(claimable);
    }

    public void UpdateState(bool enabled)
    {
        Node.LocalScale = Vector3.One * (enabled ? OpenScale : 1);
        particleWindowOpen.Visible = enabled;
    }

    protected override Widget Layout() =>
        Stack(
            particleNewQuest = Flourish.Rays(170).Hidden(),
            particleWindowOpen = Flourish.Glow(150).Hidden(),
            Button = Theme.Square("story_book", nameof(OnClickOpen)),
            finishedStoryTasks = Theme.Badge()
        );

    private void OnClickOpen() => StoryQuestManager.Initialize();
}
