namespace Lindmoor.Client;

/// <summary>Offers to visit every friend still waiting today at once, for diamonds.</summary>
internal sealed partial class GUIFinishAllVisits : GUIBase
{
    public override void Open()
    {
        base.Open();
        buttonConfirm.Price.Text = Texts.Number(RelationsManager.FinishAllVisitsCost);
    }

    /// <summary>Closes whatever the request then decides.</summary>
    private void OnClickConfirm()
    {
        RelationsManager.FinishAllVisitsRequest();
        Close();
    }
}
