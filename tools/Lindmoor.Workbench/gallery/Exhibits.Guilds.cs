using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Guilds =>
        [
            Opened<GUIGuildIntroduction>(),
            Filled<GUIGuild>(window => window.Initialize(GUIGuild.GuildState.Main), "without a guild"),
        ];
}
