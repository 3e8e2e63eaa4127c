/*
 * Keeps the price it was given and checks the player's diamonds against it before asking
 * ObstacleManager to skip the selected building's wait; isRuin only changes the description.
 */
namespace Lindmoor.Client;

/// <summary>Offers to cut a removal or renovation short for diamonds.</summary>
internal sealed partial class GUIFinishObstacle : GUIBase
{
    private int cost;

    public void Initialize(int costDiamonds, bool isRuin)
    {
        Open();
        cost = costDiamonds;
        buttonAccelerate.Price.Text = Texts.Number(cost);
        labelDescription.Text = Texts.Get(isRuin ? "popup_finishObstacle_descRuin" : "popup_finishObstacle_desc");
    }

    private void OnClickAccelerate()
    {
        // Too few diamonds leave the window open and send nothing.
        if (!Purse.HasDiamondsOrHint(cost))
            return;

        ObstacleManager.InstantFinishObstacle();
        Close();
    }
}
