/*
 * Offers the current name for editing, then requests the change and closes without awaiting the
 * answer.
 */
namespace Lindmoor.Client;

internal sealed partial class GUIChangeName : GUIBase
{
    public override void Open()
    {
        base.Open();
        inputName.Text = GameManager.Player.Name;
    }

    private void OnClickSave()
    {
        StatsManager.ChangeUserNameRequest(inputName.Text);
        Close();
    }
}
