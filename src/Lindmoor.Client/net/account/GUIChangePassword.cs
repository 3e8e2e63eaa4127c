/*
 * Checks a new password on the client before requesting the change; a refused one leaves the
 * window open for another try.
 */
namespace Lindmoor.Client;

internal sealed partial class GUIChangePassword : GUIBase
{
    /// <summary>
    /// The longest length still refused: 5 characters bring up the notice, 6 are sent.
    /// </summary>
    private const int LongestRefused = 5;

    public override void Open()
    {
        base.Open();
        inputPassword.Text = "";
        labelDescription.Text = Texts.With("popup_changePW_desc", GameManager.Player.Name);
    }

    private void OnClickSave()
    {
        var password = inputPassword.Text;
        if (password == GameManager.Player.Name)
            Popups.Notice(Texts.Get("popup_changePW_errorName"));
        else if (password.Length <= LongestRefused)
            Popups.Notice(Texts.With("popup_changePW_charMinimum", $"{LongestRefused}"));
        else
        {
            GameManager.ChangePasswordRequest(password);
            Close();
        }
    }
}
