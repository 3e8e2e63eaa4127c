/*
 * Builds the introduction dialog, with the guild building's picture, a text and one button that
 * runs StartGuild.
 */
namespace Lindmoor.Client;

partial class GUIGuildIntroduction
{
    protected override Widget Layout() =>
        Theme.Dialog(
            "windowGuildIntro_head",
            close: nameof(OnClickClose),
            Prompt.Illustrated(
                Prompt.Picture(AtlasManager.BuildingIcon(GuildManager.GuildBuildingID)),
                Theme.Body("windowGuildIntro_desc")
            ),
            Row(Theme.Confirm("windowGuildIntro_start", nameof(StartGuild)))
        );
}
