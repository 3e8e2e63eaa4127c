namespace Lindmoor.Client;

/// <summary>One more place in the guild, bought from the guild cash rather than from the player's purse.</summary>
internal sealed partial class GUIAddGuildMemberSlot : GUIBase
{
    private const int LongestPlainPrice = 999_999;
    private const float ShrunkPriceWidth = 86;

    private bool isPremiumSlot;

    public void Open(bool isPremium)
    {
        isPremiumSlot = isPremium;
        var guild = GuildManager.MyGuild;
        var price = (isPremium ? guild?.NextSlotHCPrice : guild?.NextSlotVCPrice) ?? 0;
        buttonBuy.ShowPrice(price, isMoney: !isPremium);
        buttonBuy.Price.MaxLines = 1;
        if (price > LongestPlainPrice)
            buttonBuy.Price.Width = ShrunkPriceWidth;
        Open();
    }

    private void OnClickAddlot()
    {
        GuildManager.BuyMemberSlot(isPremiumSlot);
        Close();
    }
}
