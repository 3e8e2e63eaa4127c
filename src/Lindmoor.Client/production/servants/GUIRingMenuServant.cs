/*
 * Shows one of three panels for the selected building: a servant at work, one that could be
 * assigned, or an offer to rent. Initialize makes that choice from ServantManager, and OnFrame
 * afterwards only renews the remaining time, so a change of panel needs another Initialize.
 */
namespace Lindmoor.Client;

/// <summary>The servant's place in a ring menu: who works at the selected building, or who could.</summary>
internal sealed partial class GUIRingMenuServant : View
{
    private ServantManager.Servant? servant;
    private float timer;

    public void Initialize()
    {
        var building = GameManager.SelectedBuilding;
        // Without a building ID or a servant type for the building, the whole place is hidden.
        // Otherwise the first type supplies the portrait and the boost.
        if (
            building?.Data.ID is not { } id
            || ServantManager.GetServantsConfigForBuilding(building) is not [var type, ..]
        )
        {
            Visible = false;
            return;
        }

        Visible = true;
        servant = ServantManager.WorkingAt(id);
        // A servant whose time has run out counts as absent here, so the panel to assign or rent
        // appears even if WorkingAt still finds one.
        var isWorking = servant is { TimeRemaining: > 0 };
        var canAdd = !isWorking && ServantManager.HasAssignableServantsForBuilding(building);
        objectHasServant.Visible = isWorking;
        objectAddServant.Visible = canAdd;
        objectNoServant.Visible = !isWorking && !canAdd;

        var portrait = ServantKinds.Portrait(type.TypeID);
        spriteHasServant.ShowIcon($"{portrait}_busy");
        spriteAddServant.ShowIcon(portrait);
        spriteNoServant.ShowIcon(portrait);
        labelBoost.Text = $"{type.ProductionReductionInPercent}%";
        labelIdleServantCount.Text = Texts.Number(ServantManager.GetAssignableServantCountForBuilding(building));
        ShowTimeRemaining();
    }

    protected override void OnFrame()
    {
        // The timer starts at 0, so the first frame writes the label, and later ones do so about
        // once a second.
        timer -= Time.Delta;
        if (timer > 0)
            return;

        timer = 1;
        ShowTimeRemaining();
    }

    private void ShowTimeRemaining()
    {
        if (servant is not null)
            labelTimeRemaining.ShowDuration(servant.TimeRemaining, TimeAddon.TimeFormatOptions.HoursMinutesSeconds);
    }

    private void OnClickNoServant() => GameManager.GetGUIElement<GUIServantNotAvailable>().Open();

    private void OnClickAddServant() =>
        GameManager
            .GetGUIElement<GUIServantAddToBuilding>()
            .Initialize(ServantManager.AssignableTo(GameManager.SelectedBuilding));
}
