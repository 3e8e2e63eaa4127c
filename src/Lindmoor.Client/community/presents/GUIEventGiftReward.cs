/*
 * Opens a thank-you dialog and fills it in one call to Initialize, which takes the number of
 * hearts earned.
 */
namespace Lindmoor.Client;

/// <summary>Thanks the visitor for his present, with the hearts it earned him.</summary>
internal sealed class GUIEventGiftReward : GUIBase
{
    private Label labelHearts = null!;
    private Sprite spriteCharacter = null!;
    private EventAtlas? atlas;

    public void Initialize(int hearts)
    {
        Open();
        labelHearts.Text = "x" + Texts.Number(hearts);
        // One heart is told by the icon alone; the count appears from two upwards.
        labelHearts.Visible = hearts > 1;
        // Layout starts with the SceneCharacter picture; this callback replaces it with
        // RewardCharacter from the loaded atlas.
        GiftEventAtlas.ShowOnce(ref atlas, loaded => spriteCharacter.ShowIcon(loaded[GiftEventAtlas.RewardCharacter]));
    }

    protected override Widget Layout() =>
        Prompt.Dialog(
            "eventGift_reward_head",
            Stack(
                spriteCharacter = Prompt.Picture(GiftEventAtlas.SceneCharacter),
                Theme.Icon("heart", 64).Anchored(Anchor.BottomRight),
                labelHearts = Theme.Outlined().FontSized(30).Anchored(Anchor.BottomRight, 4, 4)
            ),
            Theme.Body("eventGift_reward_desc"),
            Theme.Confirm("Okay", nameof(Close))
        );
}
