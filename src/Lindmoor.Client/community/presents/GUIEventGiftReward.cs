namespace Lindmoor.Client;

/// <summary>Thanks the visitor for his present, with the hearts it earned him.</summary>
internal sealed class GUIEventGiftReward : GUIBase
{
    private Label labelHearts = null!;

    public void Initialize(int hearts)
    {
        Open();
        labelHearts.Text = "x" + Texts.Number(hearts);
        labelHearts.Visible = hearts > 1;
    }

    protected override Widget Layout() =>
        Prompt.Dialog(
            "eventGift_reward_head",
            Stack(Prompt.Picture("heart"), labelHearts = Theme.Outlined().FontSized(30).Anchored(Anchor.BottomRight)),
            Theme.Body("eventGift_reward_desc"),
            Theme.Confirm("Okay", nameof(Close))
        );
}
