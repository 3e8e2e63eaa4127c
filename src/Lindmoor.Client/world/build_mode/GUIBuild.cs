/*
 * Plays one slide tween forwards on opening and backwards on closing, and switches all three
 * buttons along with it. Clicks on rotate and close go straight to GameManager, while destroy
 * first checks here whether the selected building may go.
 */
namespace Lindmoor.Client;

/// <summary>The toolbar of build mode. It slides in and out, and is never hidden.</summary>
internal sealed partial class GUIBuild : GUIBase
{
    public Button CloseButton => closeButton;

    public Button DestroyButton => destroyButton;

    public override void Open()
    {
        tween.PlayForward();
        rotateButton.Enabled = destroyButton.Enabled = closeButton.Enabled = true;
    }

    public override void Close()
    {
        tween.PlayReverse();
        rotateButton.Enabled = destroyButton.Enabled = closeButton.Enabled = false;
    }

    public void EnableButtons() => rotateButton.Enabled = destroyButton.Enabled = true;

    /// <summary>
    /// Leaves the close button as it is, so the player can still leave build mode.
    /// </summary>
    public void DisableButtons() => rotateButton.Enabled = destroyButton.Enabled = false;

    /// <summary>
    /// Both tests must hold: a decoration with no shop entry, or with a price of 0, does not count.
    /// </summary>
    private static bool IsBoughtDecoration(int type) =>
        DecorationManager.FindType(type) is not null && ShopManager.FindEntry(type) is { Price: > 0 };

    private void OnClickRotate() => GameManager.BuildModeRotate();

    /// <summary>
    /// With nothing selected, the player gets the same notice as for a structure that cannot be
    /// demolished.
    /// </summary>
    private void OnClickDestroy()
    {
        if (GameManager.SelectedBuilding is { } building && IsBoughtDecoration(building.Data.Type))
            BuildingManager.GetDeleteRefundAmount();
        else
            Popups.Notice(Texts.Get("popup_demolish_impossible"));
    }

    private void OnClickClose() => GameManager.CloseOpenWindow();
}
