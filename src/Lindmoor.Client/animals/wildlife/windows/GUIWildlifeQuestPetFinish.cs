/*
 * Offers the two ways to settle a visit: keep the animal or take its reward. Open reads the
 * current quest and fills in texts, reward, price and model. Each button then ends in its own
 * path: keeping checks the diamonds and moves on to the naming window, while the reward sends a
 * request at once. Both close this window.
 */
using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>A visiting cat, dog or gatherer: keep it for diamonds and give it a name, or take what it brought.</summary>
internal sealed class GUIWildlifeQuestPetFinish : GUIBase
{
    private Label labelHead = null!;
    private Label labelDesc = null!;
    private Label labelRewardAmount = null!;
    private Sprite spriteReward = null!;
    private Button buttonKeep = null!;
    private ModelView preview = null!;

    /// <summary>
    /// Reads through buttonKeep, so Layout must have run first.
    /// </summary>
    public Label LabelKeepCost => buttonKeep.Price;

    public override void Open()
    {
        base.Open();
        if (ActualWildlifeQuest is not { } quest)
            return;

        var kind = PetPreview.Kind(quest.Type, quest.PetLookType);
        labelHead.Text = Texts.Get("wildlifeQuestPetFinish_head_" + kind);
        labelDesc.Text = Texts.Get("wildlifeQuestPetFinish_desc_" + kind);
        // Only one reward is shown, and money wins: with RewardMoney 0 and RewardExp 50, the label
        // reads 50 beside the experience symbol. The same flag picks icon and amount, so the two
        // always match.
        var isMoney = quest.RewardMoney > 0;
        AtlasManager.SetIconAtlas(
            isMoney ? AtlasManager.MoneySymbolName : AtlasManager.ExperienceSymbolName,
            spriteReward
        );
        labelRewardAmount.Text = Texts.Number(isMoney ? quest.RewardMoney : quest.RewardExp);
        // The price is in diamonds, hence isMoney is false.
        buttonKeep.ShowPrice(quest.PetKeepCost, isMoney: false);
        if (PetPreview.OfQuest(quest.Type, quest.PetLookType) is { } name)
            PetPreview.Show(preview, name, quest.Type, quest.PetLookType);
    }

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Prompt.Illustrated(preview = PetPreview.View(), labelDesc = Theme.Body()),
            Row(
                    Theme
                        .Plain(null, nameof(OnClickReward))
                        .With(
                            Row(
                                    Theme.Caption("wildlifeQuestPetFinish_reward"),
                                    spriteReward = Theme.Icon(null, 34),
                                    labelRewardAmount = Theme.Number()
                                )
                                .Gap(6)
                        ),
                    buttonKeep = Theme.Pay("wildlifeQuestPetFinish_keep", nameof(OnClickKeepAnimal))
                )
                .Gap(24)
        );
        labelHead = dialog.Title;
        return dialog;
    }

    private void OnClickKeepAnimal()
    {
        // The quest can end while the window is open, so it is checked again at the click.
        if (ActualWildlifeQuest is not { } quest)
            return;

        // With too few diamonds the window stays open, and the player can still take the reward.
        if (!Purse.HasDiamondsOrHint(quest.PetKeepCost))
            return;

        // No request goes out from this method; the naming window takes over from here.
        GameManager.GetGUIElement<GUIWildlifeQuestPetName>().Initialize();
        Close();
    }

    private void OnClickReward()
    {
        // Taking the reward gives the animal up, which is why it goes through the abort request.
        AbortQuestRequest();
        Close();
    }
}
