using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>
/// The deer is not hungry, whether it has just been taken in or has just eaten: when it will be hungry, and how many
/// feedings it still needs.
/// </summary>
internal sealed class GUIWildlifeQuestNotHungry : GUIBase
{
    private const float RefreshSeconds = 1;

    private Label labelDescription = null!;
    private ModelView preview = null!;
    private float timer;

    public override void Open()
    {
        base.Open();
        PetPreview.Show(preview, PetPreview.Deer);
        ShowText();
        timer = 0;
    }

    protected override Widget Layout() =>
        Theme.Dialog(
            "wildlifeQuestNotHungry_head",
            close: nameof(Close),
            Prompt.Illustrated(preview = PetPreview.View(), labelDescription = Theme.Body()),
            Theme.Confirm("Okay", nameof(Close))
        );

    /// <summary>A deer that has gone leaves nothing to wait for.</summary>
    protected override void OnFrame()
    {
        if (ActualWildlifeQuest is null)
        {
            Close();
            return;
        }

        timer += Time.Delta;
        if (timer < RefreshSeconds)
            return;
        ShowText();
        timer = 0;
    }

    private void ShowText()
    {
        if (ActualWildlifeQuest is not { } quest)
            return;

        labelDescription.Text = Texts.Get(
            quest.FeedingCount == 1 ? "wildlifeQuestNotHungry_desc_one" : "wildlifeQuestNotHungry_desc",
            ("VARIABLE", PetPreview.Time(quest.TimeFeedingStart, tokens: false)),
            ("VARIABLE2", quest.FeedingCount)
        );
    }
}
