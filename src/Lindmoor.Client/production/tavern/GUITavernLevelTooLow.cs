namespace Lindmoor.Client;

/// <summary>Tells a new farmer what the empty site is kept for.</summary>
internal sealed class GUITavernLevelTooLow : GUIBase
{
    protected override Widget Layout() =>
        Prompt.Dialog(
            "tavern_buy_head",
            Prompt.Marked(AtlasManager.BuildingIcon(TavernManager.TavernTypeID), "lock"),
            Theme.Body("tavern_levelTooLow_desc"),
            Theme.Confirm("Okay", nameof(Close))
        );
}
