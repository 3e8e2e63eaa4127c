/*
 * Turns one need of a quest into a row with icon, text and progress. Initialize picks by the
 * need's type which tables supply the icon and name, lets Show write them, and aims the jump
 * script at a matching target. That script sits on the card's node, so Layout attaches it once and
 * Initialize only aims it anew.
 */
namespace Lindmoor.Client;

/// <summary>One need of a story quest. A tap leads to where it can be met.</summary>
internal sealed class GUIStoryQuestTask : View
{
    private const float RowHeight = 70;

    private readonly GUIJumpToBuilding jumpToBuildingScript = new();

    private Sprite spriteIcon = null!;
    private Label labelDescription = null!;

    public void Initialize(StoryQuestManager.StoryQuestElement need)
    {
        switch (need.Type)
        {
            case StoryQuestManager.StoryQuestElementType.Structure:
                Show(need, AtlasManager.BuildingIcon(need.ID), "structure", ShopName(need.ID, animal: false));
                jumpToBuildingScript.Initialize(GUIJumpToBuilding.JumpType.ShopBuilding, need.ID);
                break;
            case StoryQuestManager.StoryQuestElementType.Animal:
                Show(need, AtlasManager.AnimalIcon(need.ID), "animal", ShopName(need.ID, animal: true));
                // Leads to the shop's animal tab as a whole, whereas a structure leads to its own
                // shop entry.
                jumpToBuildingScript.Initialize(
                    GUIJumpToBuilding.JumpType.ShopCategory,
                    (int)ShopManager.ShopTab.Animals
                );
                break;
            default:
                // The item may be unknown; it then gets the crop wording and an empty name.
                var item = ProductionManager.GetItem(need.ID);
                Show(
                    need,
                    AtlasManager.ItemIcon(need.ID),
                    item?.Category == "product" ? "product" : "crop",
                    item?.Name
                );
                jumpToBuildingScript.Initialize(GUIJumpToBuilding.JumpType.Item, need.ID);
                break;
        }
    }

    protected override Widget Layout()
    {
        var card = Theme.CardButton(
            null,
            Row(
                spriteIcon = Theme.Icon(null, 52),
                labelDescription = Theme.Body().Wide(370).Lines(1).Left(),
                Theme.Icon("Arrow_Right", 26)
            )
        );
        card.Node.Add(jumpToBuildingScript);
        return Stack(card.Sized(500, RowHeight - 6)).Tall(RowHeight);
    }

    /// <summary>
    /// The last comparison reads as (category is Animals) == animal, so an animal is sought only in
    /// the animal tab and a structure only outside it. The same number in the other group is thus
    /// never taken. Returns null when nothing matches.
    /// </summary>
    private static string? ShopName(int type, bool animal) =>
        ShopManager
            .ShopEntries.Find(entry =>
                entry.BuildingID == type && entry.Category == ShopManager.ShopTab.Animals == animal
            )
            ?.Name;

    private void Show(StoryQuestManager.StoryQuestElement need, string icon, string kind, string? nameKey)
    {
        spriteIcon.ShowIcon(icon);
        var goal = Texts.With($"storyQuest_questInfo_{kind}", Texts.Get(nameKey ?? ""));
        // The amount is capped for display: 7 held of 5 needed reads (5 / 5).
        var text = $"{goal} ({Math.Min(need.AmountHave, need.AmountNeeded)} / {need.AmountNeeded})";
        labelDescription.Text = need.IsMet ? $"[b][67B839]{text}[-][/b]" : $"[643232]{text}[-]";
    }
}
