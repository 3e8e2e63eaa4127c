namespace Lindmoor.Client;

/// <summary>The exchange. It stays open after a purchase, so that several packages can be bought in a row.</summary>
internal sealed partial class GUICoinConvertMenu : GUIBase
{
    public override void Open()
    {
        base.Open();
        for (var i = 0; i < coinsConvertItemList.Length; i++)
            coinsConvertItemList[i].Initialize(i);
    }

    public override void Close()
    {
        if (CoinConvertManager.ShopEntryToReopen is { } entry)
        {
            ShopManager.Initialize(entry);
            ShopManager.ShowInfo(entry);
            CoinConvertManager.ShopEntryToReopen = null;
        }
        base.Close();
    }

    private void OnClickClose() => Close();
}
