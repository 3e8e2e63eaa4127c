/*
 * Presents the price, reward and remaining time of one feeding and sends the request when the
 * player confirms. Open fills the cost slots once, while OnFrame rewrites the texts every second
 * and closes the window when the quest or its time is gone. The quest is read anew from
 * ActualWildlifeQuest at each step, so it may become null between them.
 */
using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>The deer is hungry: what a feeding costs, what the deer brings once fed often enough, and how long it waits.</summary>
internal sealed class GUIWildlifeQuestFeed : GUIBase
{
    private const int CostSlots = 3;
    private const float RefreshSeconds = 1;

    private readonly List<GUIOrderedItem> itemCostElements = [];
    private Label labelDesc = null!;
    private Label labelReward = null!;
    private Label labelTimeRemaining = null!;
    private ModelView preview = null!;
    private float timer;

    public override void Open()
    {
        base.Open();
        // No quest counts as an empty list, which hides all the slots.
        var costs = ActualWildlifeQuest?.ItemCosts ?? [];
        foreach (var (index, element) in itemCostElements.Index())
        {
            // With two costs, slots 0 and 1 are filled and slot 2 is hidden. Visibility is set
            // both ways because the elements are reused at each opening.
            element.Visible = index < costs.Count;
            if (index < costs.Count)
                element.Show(costs[index]);
        }
        PetPreview.Show(preview, PetPreview.Deer);
        ShowTexts();
        timer = 0;
    }

    protected override Widget Layout()
    {
        var costs = Row().Gap(10);
        // The slots are made once here, and Open only fills or hides them.
        for (var slot = 0; slot < CostSlots; slot++)
            itemCostElements.Add(costs.Add(new GUIOrderedItem()));
        return Theme.Dialog(
            "wildlifeQuestFeed_head",
            close: nameof(Close),
            Prompt.Illustrated(preview = PetPreview.View(), labelDesc = Theme.Body()),
            Theme.Well(
                Column(
                        costs,
                        Row(
                                Theme.Caption("wildlifeQuestFeed_reward"),
                                Theme.Icon(AtlasManager.ExperienceSymbolName, 32),
                                labelReward = Theme.Number()
                            )
                            .Gap(8),
                        labelTimeRemaining = Theme.Caption()
                    )
                    .Gap(10)
            ),
            Theme.Confirm("wildlifeQuestFeed_btn", nameof(OnClickFeed))
        );
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= RefreshSeconds)
        {
            ShowTexts();
            timer = 0;
        }
        // Checked every frame, not once a second, and already true at one second left, so the
        // window closes before the time reaches zero.
        if (ActualWildlifeQuest is not { } quest || quest.TimeFeedingEnd <= 1)
            Close();
    }

    private void ShowTexts()
    {
        if (ActualWildlifeQuest is not { } quest)
            return;

        // A single remaining feeding has its own text key, for the singular wording.
        labelDesc.Text = Texts.With(
            quest.FeedingCount == 1 ? "wildlifeQuestFeed_desc_one" : "wildlifeQuestFeed_desc",
            quest.FeedingCount
        );
        labelReward.Text = Texts.Number(quest.RewardExp);
        labelTimeRemaining.Text = Texts.With(
            "wildlifeQuestFeed_time",
            PetPreview.Time(quest.TimeFeedingEnd, tokens: true)
        );
    }

    private void OnClickFeed()
    {
        // The window closes without waiting for the outcome of the request.
        Close();
        FeedAnimalRequest(false);
    }
}
