/*
 * Shows the button while a quest is there whose StartTime has run out, and routes a click to the
 * window that fits the quest's stage. UpdateButton sets visibility and, through CheckTimeBar,
 * decides whether to count. OnFrame then refreshes the label until both feeding times are spent or
 * the quest is gone, when CheckTimeBar switches the count off again.
 */
using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>
/// The head-up display's button of the visiting animal. While a deer waits for its next feeding, or for its food, it
/// counts the time down.
/// </summary>
internal sealed class GUIWildlifeQuestButton : View
{
    private Label labelTime = null!;
    private bool counting;
    /// <summary>
    /// Starts at -1 so that the first count, even one of 0 seconds, differs and gets written.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>A delay before the count shows; nothing sets it.</summary>
    public float timer;

    public static GUIWildlifeQuestButton? Instance { get; private set; }

    public Label LabelTime => labelTime;

    public static bool DeerQuestStarted =>
        ActualWildlifeQuest is { Type: WildlifeQuestType.Deer } quest
        && (quest.TimeFeedingStart > 0 || quest.TimeFeedingEnd > 0);

    public void UpdateButton()
    {
        // The pattern also fails on a missing quest, which hides the button.
        if (ActualWildlifeQuest is { StartTime: <= 0 })
        {
            Visible = true;
            CheckTimeBar();
        }
        else
            Visible = false;
    }

    /// <summary>
    /// Label and flag change together. Once counting is off, OnFrame returns at once, so only
    /// another call to this method starts it again.
    /// </summary>
    public void CheckTimeBar() => labelTime.Visible = counting = DeerQuestStarted;

    protected override Widget Layout() =>
        Stack(
            Theme.Square("wildlife_paw", nameof(OnClickOpenQuest)),
            labelTime = Theme.Outlined().FontSized(18).Lines(1).Anchored(Anchor.Bottom, 0, -14).Hidden()
        );

    protected override void OnCreate()
    {
        Instance = this;
        counting = false;
        Visible = false;
    }

    protected override void OnFrame()
    {
        if (!counting)
            return;

        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }

        if (ActualWildlifeQuest is not { } quest)
            CheckTimeBar();
        else if (quest.TimeFeedingStart > 0)
            ShowTime(quest.TimeFeedingStart);
        else if (quest.TimeFeedingEnd > 0)
            ShowTime(quest.TimeFeedingEnd);
        else
            CheckTimeBar();
    }

    /// <summary>The label changes once a second, when the whole seconds do.</summary>
    private void ShowTime(float seconds)
    {
        // 12.9 and 12.1 both cut to 12, so the text is built just once for them.
        if ((int)seconds == shownSeconds)
            return;

        shownSeconds = (int)seconds;
        labelTime.Text = PetPreview.Time(seconds, tokens: false);
    }

    private void OnClickOpenQuest()
    {
        // DeerQuestStarted is true only with a quest present, which is what lets the next branch
        // read it without a null check.
        if (!DeerQuestStarted)
            GameManager.GetGUIElement<GUIWildlifeQuestInfo>().Open();
        else if (ActualWildlifeQuest!.TimeFeedingStart <= 0)
            GameManager.GetGUIElement<GUIWildlifeQuestFeed>().Open();
        else
            GameManager.GetGUIElement<GUIWildlifeQuestNotHungry>().Open();
    }
}
