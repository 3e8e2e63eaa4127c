namespace Lindmoor.Client;

/// <summary>Tells a new farmer what the empty site is kept for, and from which level.</summary>
internal sealed class GUITavernLevelTooLow : GUIBase
{
    private Label labelDescription = null!;

    public override void Open()
    {
        base.Open();
        var level = ShopManager.FindEntry(TavernManager.TavernTypeID)?.RequiredLevel;
        labelDescription.Text = Texts.With("tavern_levelTooLow_desc", level);
    }

    protected override Widget Layout() =>
        Prompt.Dialog(
            "tavern_buy_head",
            Prompt.Marked(AtlasManager.BuildingIcon(TavernManager.TavernTypeID), "lock"),
            labelDescription = Theme.Body(),
            Theme.Confirm("Okay", nameof(Close))
        );
}
