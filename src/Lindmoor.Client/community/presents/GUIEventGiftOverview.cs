namespace Lindmoor.Client;

/// <summary>
/// The presents that the visitor can give at a friend's present building, at the friends' discount; or, when the
/// building has had its present, only that it takes none now. While it is open the HUD shows the visitor's purse.
/// </summary>
internal sealed partial class GUIEventGiftOverview : GUIBase
{
    private EventAtlas? atlas;

    public void Initialize(List<VisitFriendManager.FriendFarmPresent> presents, float priceMulti)
    {
        Open();
        var percent = DiscountPercent(priceMulti);
        labelsDiscount.ForEach(label => (label.Text, label.Visible) = (Texts.Plain(percent) + "%", true));
        discount.Visible = true;
        labelInactiveInfo.Visible = false;
        foreach (var (index, element) in eventGiftOverviewElements.Index())
        {
            element.Visible = index < presents.Count;
            if (element.Visible)
                element.Initialize(presents[index], priceMulti);
        }
        SetAtlas();
    }

    /// <summary>The friends' discount in whole percent, worked out in single precision and rounded half to even.</summary>
    public static int DiscountPercent(float priceMulti) =>
        (int)MathF.Round((1f - priceMulti) * 100f, MidpointRounding.ToEven);

    /// <summary>The building has had its present: there is nothing to give now.</summary>
    public void Initialize()
    {
        Open();
        labelsDiscount.ForEach(label => label.Visible = false);
        discount.Visible = false;
        eventGiftOverviewElements.ForEach(element => element.Visible = false);
        labelInactiveInfo.Visible = true;
        SetAtlas();
    }

    /// <summary>The gift event's present-giver, loaded once.</summary>
    public void SetAtlas() =>
        GiftEventAtlas.ShowOnce(ref atlas, loaded => spriteCharacter.ShowIcon(loaded[GiftEventAtlas.Character]));

    public override void Open()
    {
        base.Open();
        GameManager.Instance.GUIElementPlayerData.SetDisplayMode(GUIPlayerData.DisplayMode.Currency);
    }

    public override void Close()
    {
        base.Close();
        GameManager.Instance.GUIElementPlayerData.SetDisplayMode(GUIPlayerData.DisplayMode.Nothing);
    }
}
