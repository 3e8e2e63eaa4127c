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

        // What the guild's window opens over itself goes when the window goes: left over the farm, it would act for a
        // guild that is no longer shown. The settings, an invitation from the search and a gift from the barn open once
        // the window has gone, and stay.
        var overTheWindow = new List<GUIBase>();
        game.Dialog(new GUIBuyGuild());
        overTheWindow.Add(game.Dialog(new GUICreateGuild()));
        overTheWindow.Add(game.Dialog(new GUIGuildApplyInvite()));
        overTheWindow.Add(game.Dialog(new GUIGuildChangeMemberState()));
        game.Dialog(new GUIGuildSlogan());
        overTheWindow.Add(game.Dialog(new GUIAddGuildMemberSlot()));
        overTheWindow.Add(game.Dialog(new GUIGuildMessageFilter()));
        overTheWindow.Add(game.Dialog(new GUIGuildSendMessage()));
        game.Bar(new GUIVisitGuildMemberBar());
        overTheWindow.Add(game.Dialog(new GUIGuildDonate()));
        overTheWindow.Add(game.Dialog(new GUIGuildContestParticipation()));
        game.Dialog(new GUIGuildContestEnd());
        overTheWindow.Add(game.Dialog(new GuildStorageRoomBuySlot()));
        overTheWindow.Add(game.Dialog(new GUIGuildStorageRoomUpgradeSlot()));
        overTheWindow.Add(game.Dialog(new GUIGuildStorageProductInsert()));
        game.State(
            GameManager.GameState.Guild,
            new StateWindow
            {
                Closing = keepCamera =>
                {
                    GameManager.ResetHighlightAndZoomFromSelectedBuilding(keepCamera);
                    guild.Close();
                    introduction.Close();
                    overTheWindow.ForEach(dialog => dialog.Close());
                },
                Backdrop = true,
            }
        );
    }
}
