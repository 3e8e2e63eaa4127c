/*
 * Lists the gains of a finished animal visit in a fixed row of slots. Layout creates the slots
 * once, and Initialize refills them on each showing, goods first and then the currencies that were
 * won, hiding the slots left over.
 */
namespace Lindmoor.Client;

/// <summary>What an animal that stayed brought: goods, money, experience or diamonds.</summary>
internal sealed class GUIWildlifeQuestReward : GUIBase
{
    private const int RewardSlots = 4;

    /// <summary>
    /// Filled by Layout and reused by each Initialize, which is why the latter sets the visibility
    /// of every slot.
    /// </summary>
    private readonly List<GUIItemCount> guiItemElements = [];

    public IReadOnlyList<GUIItemCount> Elements => guiItemElements;

    public void Initialize(List<ProductionManager.Item> itemRewards, int moneyReward, int expReward, int diamondReward)
    {
        Open();
        List<(string Icon, int Amount)> currencies =
        [
            .. ((string, int)[])
                [
                    (AtlasManager.MoneySymbolName, moneyReward),
                    (AtlasManager.ExperienceSymbolName, expReward),
                    (AtlasManager.DiamondSymbolName, diamondReward),
                ],
        ];
        // Currencies of zero or less take no slot, so those behind them move up.
        currencies.RemoveAll(currency => currency.Amount <= 0);
        foreach (var (index, element) in guiItemElements.Index())
        {
            // Position among the currencies, negative while goods remain, hence the goods test
            // comes first below. With 2 goods, money and diamonds, slots 0 and 1 show goods, slot
            // 2 gives 0 for money and slot 3 gives 1 for diamonds.
            var currency = index - itemRewards.Count;
            element.Visible = index < itemRewards.Count || currency < currencies.Count;
            if (index < itemRewards.Count)
                element.Initialize(itemRewards[index]);
            else if (currency < currencies.Count)
                element.Initialize(currencies[currency].Icon, currencies[currency].Amount);
        }
    }

    protected override Widget Layout()
    {
        var rewards = Row().Gap(16);
        for (var slot = 0; slot < RewardSlots; slot++)
            guiItemElements.Add(rewards.Add(new GUIItemCount()));
        return Theme.Dialog(
            "wildlifeQuestReward_head",
            close: nameof(Close),
            Theme.Body("wildlifeQuestReward_desc"),
            Theme.Well(rewards),
            Theme.Confirm("Okay", nameof(Close))
        );
    }
}
