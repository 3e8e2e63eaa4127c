/*
 * Shows one item modifier of a campaign as a card that can be tapped. Layout builds the widgets,
 * Initialize then fills them from the modifier and points the jump at the item, and a tap closes
 * the campaign window before it follows that jump.
 */
namespace Lindmoor.Client;

/// <summary>One good of a campaign with its best change. A tap leads to where the good is made.</summary>
internal sealed class GUICampaignItemElement : View
{
    private readonly GUIJumpToBuilding jump = new();

    /// <summary>
    /// Layout assigns these four, so Initialize may only run once the card has been laid out; the
    /// campaign window adds the card to its table first for that reason.
    /// </summary>
    private Sprite spriteIcon = null!;
    private Sprite spriteModifier = null!;
    private Label labelName = null!;
    private Label labelChange = null!;

    public void Initialize(CampaignManager.ItemModifier modifier)
    {
        var icon = AtlasManager.ItemIcon(modifier.ItemID);
        spriteIcon.ShowIcon(icon);
        labelName.TextKey = ProductionManager.GetItemName(modifier.ItemID);
        jump.Initialize(GUIJumpToBuilding.JumpType.Item, modifier.ItemID);

        // The first arm that matches wins, so a good with several gains shows one: a time of 0.75
        // with money at 1.3 shows the time symbol and "-25%". A change for the worse, such as a
        // time of 1.5, matches no arm and leaves symbol null.
        var (factor, symbol) = modifier switch
        {
            { ModifierTime: < 1 } => (modifier.ModifierTime, AtlasManager.TimeSymbolName),
            { ModifierAmount: > 1 } => (modifier.ModifierAmount, icon),
            { ModifierExperience: > 1 } => (modifier.ModifierExperience, AtlasManager.ExperienceSymbolName),
            { ModifierMoney: > 1 } => (modifier.ModifierMoney, AtlasManager.MoneySymbolName),
            _ => (1, null),
        };
        spriteModifier.Visible = labelChange.Visible = symbol is not null;
        // Without a symbol the item's own icon fills in, unseen, as the line before has hidden the
        // sprite.
        spriteModifier.ShowIcon(symbol ?? icon);
        labelChange.Text = Change(factor);
    }

    /// <summary>0.75 reads "-25%" and 1.3 reads "+30%".</summary>
    internal static string Change(float factor) =>
        $"{(factor > 1 ? "+" : "")}{Texts.Plain((long)MathF.Round((factor - 1) * 100))}%";

    protected override Widget Layout()
    {
        var card = Theme.CardButton(
            nameof(Jump),
            spriteIcon = Theme.Icon(null, 76),
            labelName = Theme.Note().Wide(124).Lines(1),
            Row(spriteModifier = Theme.Icon(null, 32), labelChange = Theme.Heading().Tinted(Theme.Good)).Gap(4)
        );
        card.Node.Add(jump);
        return card.Sized(140, 170);
    }

    private void Jump()
    {
        GameManager.GetGUIElement<GUICampaignItemModifier>().Close();
        jump.OnClick();
    }
}
