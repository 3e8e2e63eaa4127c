/*
 * Open refreshes prices and languages, and both pay buttons end in Found, which differs only by
 * the pay type it passes on. The chosen language is held by the picker alone.
 */
namespace Lindmoor.Client;

/// <summary>Founding a guild: its name, its language and whether it is open, paid in money or in diamonds.</summary>
internal sealed partial class GUICreateGuild : GUIBase
{
    private const string FirstLanguage = "German";

    public string currentLanguage => languagePicker.CurrentLanguage;

    public override void Open()
    {
        base.Open();
        buttonMoney.ShowPrice(GuildManager.CreationCostMoney, isMoney: true);
        buttonDiamonds.ShowPrice(GuildManager.CreationCostPremium, isMoney: false);
        languagePicker.BuildEntries();
    }

    public override void Close()
    {
        // The drop-down is folded first, so that it is not left unfolded for the next Open.
        languagePicker.Collapse();
        base.Close();
    }

    public void SetLanguage(string language) => languagePicker.Show(language);

    protected override void OnCreate() => SetLanguage(FirstLanguage);

    private void OnClickFoundForMoney() => Found("money");

    private void OnClickFoundForPremium() => Found("coins");

    private void Found(string payType)
    {
        var name = inputName.Text;
        // A name of exactly ShortestName passes; a shorter one brings a notice and leaves the form
        // open with its input.
        if (name.Length < GuildManager.ShortestName)
        {
            Popups.Notice(Texts.Get("createGuild_errorName"));
            return;
        }

        GuildManager.CreateGuild(name, "", currentLanguage, 1, toggleInviteOnly.Value ? 1 : 0, payType);
    }
}
