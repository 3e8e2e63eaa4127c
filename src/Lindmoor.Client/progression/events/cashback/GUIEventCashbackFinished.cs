/*
 * Works out the cashback of an ended event, shows it, and remembers the event so that the collect
 * button claims the one on display.
 */
namespace Lindmoor.Client;

/// <summary>The end of a cashback week: what comes back, and the button that collects it.</summary>
internal sealed partial class GUIEventCashbackFinished : GUIBase
{
    public EventManager.CollectEvent? cashbackEvent { get; private set; }

    public void Initialize(EventManager.CollectEvent ended)
    {
        Open();
        cashbackEvent = ended;
        // With a lowest tier of 100 at 25 percent, 200 spent gives 50; 90 spent finds no tier and
        // gives 0.
        var tier = ended.Milestones.LastOrDefault(milestone => milestone.Amount <= ended.AmountCollected);
        var amount = CashbackTiers.Cashback(tier?.CashbackPercent, ended.AmountCollected);
        labelAmount.Text = Texts.Number(amount);
        labelDescription.Text = Texts.With("cashback_end_description", Texts.Plain(amount));
        if (EventManager.GetEventAtlas(ended) is { } atlas)
            spriteCharacter.ShowIcon(atlas["Character"]);
    }

    private void OnClickCollect()
    {
        // An event that EventManager no longer finds is not claimed; the dialog just closes.
        if (cashbackEvent is { } shown && EventManager.Find(shown.ID) is not null)
            NetworkRequests.AcceptEventCashbackRewards(shown.ID);
        Close();
    }
}
