namespace Lindmoor.Client;

/// <summary>Guilds: the guild house, the guild window with its tabs, and the guild's state that outlives a reload.</summary>
internal sealed class GuildFeature : Feature
{
    private const float SiteWidth = 3;

    // The pictures of the guilds' achievements, each shared with what it counts.
    private static readonly (string Key, string Original)[] SharedIcons =
    [
        ("Achievement_Guild_members", "Rang_Icon_2"),
        ("Achievement_Guild_donations", "coins_pile_3"),
        ("Achievement_Guild_storage", "Gilden_Tab_StoreRoom"),
        ("Achievement_Guild_contests", "Gilden_Tab_Contest"),
    ];

    public override void AddTemplates()
    {
        Structures.Add(
            StructureTypes.Guild,
            () => StructureTemplate.Make(Model.Of(GuildHouse.Describe).Build("Guild"), new BuildingGuild()),
            icon: () => GuildHouse.House().Build()
        );
        foreach (var (key, original) in SharedIcons)
            Sprites.Alias(key, original);
    }

    public override void AddContent(ContentScene content)
    {
        content.Manager(new GuildManager());
        content.Object(
            FarmhouseTemplate.Site(
                BuildingSites.ForGuild().Build("Site"),
                StructureTypes.Guild,
                FarmMap.GuildSite,
                SiteWidth
            )
        );
    }

    public override void AddToGame(GameScene game)
    {
        var guild = game.Window(
            new GUIGuild(
                new GUIGuildCreateGuild(),
                new GUIGuildMain(),
                new GUIGuildContests(),
                new GUIGuildRanks(),
                new GUIGuildMessages(),
                new GUIGuildStorageRoom(),
                new GUIGuildKudosRewards()
            )
        );
        var introduction = game.Dialog(new GUIGuildIntroduction());
        game.Dialog(new GUIBuyGuild());
        game.Dialog(new GUICreateGuild());
        game.Dialog(new GUIGuildApplyInvite());
        game.Dialog(new GUIGuildChangeMemberState());
        game.Dialog(new GUIGuildSlogan());
        game.Dialog(new GUIAddGuildMemberSlot());
        game.Dialog(new GUIGuildMessageFilter());
        game.Dialog(new GUIGuildSendMessage());
        game.Bar(new GUIVisitGuildMemberBar());
        game.Dialog(new GUIGuildDonate());
        game.Dialog(new GUIGuildContestParticipation());
        game.Dialog(new GUIGuildContestEnd());
        game.Dialog(new GuildStorageRoomBuySlot());
        game.Dialog(new GUIGuildStorageRoomUpgradeSlot());
        game.Dialog(new GUIGuildStorageProductInsert());
        game.State(
            GameManager.GameState.Guild,
            new StateWindow
            {
                Closing = keepCamera =>
                {
                    GameManager.ResetHighlightAndZoomFromSelectedBuilding(keepCamera);
                    guild.Close();
                    introduction.Close();
                },
                Backdrop = true,
            }
        );
    }
}
