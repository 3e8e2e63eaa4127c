/*
 * Stands before the guild window: Open goes straight to its main state once IntroShownKey is
 * stored, and shows the dialog otherwise.
 */
namespace Lindmoor.Client;

/// <summary>What guilds are, told once on each device for each player.</summary>
internal sealed partial class GUIGuildIntroduction : GUIBase
{
    public override void Open()
    {
        if (Preferences.Has(GuildManager.IntroShownKey))
        {
            GUIGuild.Instance.Initialize(GUIGuild.GuildState.Main);
            return;
        }

        base.Open();
    }

    public void StartGuild()
    {
        Preferences.SetInt(GuildManager.IntroShownKey, 1);
        GUIGuild.Instance.Initialize(GUIGuild.GuildState.Main);
        Close();
    }

    /// <summary>
    /// Stores no key, so the introduction comes again at the next Open.
    /// </summary>
    private void OnClickClose() => GameManager.CloseOpenWindow(false);
}
