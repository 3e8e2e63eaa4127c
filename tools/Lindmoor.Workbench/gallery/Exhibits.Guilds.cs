/*
 * Shows the guild windows as a player meets them: the site and house, the list of guilds, founding
 * or joining one, and then the members, ranking and messages inside. OpenGuildList leads from the
 * house to the list, FoundGuild and JoinGuild go on from it by the window's own buttons, and
 * WaitForGuild ends both with the main tab open. Farms are new for each row but the server's
 * guilds stay, so names must not repeat: guildsFounded numbers the founded ones, and the rows that
 * want the widest name in the valley share a single guild.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    /// <summary>The level from which the guild house can be built.</summary>
    private const int GuildLevel = 15;

    /// <summary>
    /// The first two rows ask for a young farm because they tap the site itself, which needs a farm
    /// without a guild house. They differ only in level: the first is left below GuildLevel and the
    /// second is raised to it.
    /// </summary>
    private static IEnumerable<Exhibit> Guilds =>
        [
            Of<GUIBuyGuild>(TapGuildSite, "too early") with
            {
                On = Stage.Young,
            },
            Of<GUIBuyGuild>(game =>
            {
                Change(game, farm => farm.RiseTo(GuildLevel));
                TapGuildSite(game);
            }) with
            {
                On = Stage.Young,
            },
            Of<GUIGuildIntroduction>(game =>
            {
                // The introduction is what the house shows a player without a guild, so this row
                // stops where OpenGuildList would tap on.
                BuildGuildHouse(game);
                TapGuildHouse(game);
            }),
            Of<GUIGuildCreateGuild>(OpenGuildList),
            Of<GUIGuildCreateGuild>(
                game =>
                {
                    OpenGuildList(game);
                    game.TapButton("OnClickOrderByMembers");
                },
                "by members"
            ),
            Of<GUIGuildCreateGuild>(
                game =>
                {
                    OpenGuildList(game);
                    game.TapButton("OnClickOrderByLanguage");
                },
                "by language"
            ),
            Of<GUIGuildCreateGuild>(
                game =>
                {
                    // The renaming has to come before the list is opened, since the list shows the
                    // names as they were when it was loaded.
                    NameWidestGuild(game);
                    OpenGuildList(game);
                    game.Tap(game.All<GUIGuildCreateGuildElement>().First(IsWidest));
                },
                "a guild of the widest name, chosen"
            ),
            Of<GUICreateGuild>(game =>
            {
                OpenGuildList(game);
                game.TapButton("OnClickCreateGuild");
            }),
            Of<GUICreateGuild>(
                game =>
                {
                    OpenGuildList(game);
                    game.TapButton("OnClickCreateGuild");
                    game.TapButton("OnClickSelectLanguage");
                },
                "its languages"
            ),
            Of<GUIGuildApplyInvite>(game =>
            {
                OpenGuildList(game);
                // Guilds that take members by invitation only are allowed here, as the row stops
                // at the application window. JoinGuild leaves them out because it must really get
                // in.
                game.Tap(game.All<GUIGuildCreateGuildElement>().First(row => !IsFull(row.Guild)));
                game.TapButton("OnClickJoinGuild");
            }),
            Of<GUIGuild>(FoundGuild),
            Of<GUIGuildMain>(FoundGuild),
            Of<GUIGuildMain>(
                game =>
                {
                    // As long as a name may be, in two scripts and with letters wider than most.
                    Change(game, farm => farm.Name = "Farmer1Größe農場Wwwww");
                    // The name is changed before the founding, so the member list shows it from
                    // its first loading.
                    FoundGuild(game);
                },
                "a member of a long name"
            ),
            Of<GUIGuildMain>(JoinWidestGuild, "a guild of the widest name"),
            Of<GUIGuildMain>(game => UnderWidestName(game, () => FoundGuild(game)), "a member of the widest name"),
            Of<GUIGuildRanks>(game => OpenGuildTab(game, "OnClickTabRanks")),
            Of<GUIGuildRanks>(
                game =>
                {
                    OpenGuildTab(game, "OnClickTabRanks");
                    // The first tap sorts by name and the second, on the same button, turns the
                    // order round.
                    game.TapButton("OnClickOrderByName");
                    game.TapButton("OnClickOrderByName");
                },
                "by name, the other way"
            ),
            Of<GUIGuildRanks>(
                game =>
                {
                    OpenGuildTab(game, "OnClickTabRanks");
                    game.TapButton("OnClickOrderByMembers");
                },
                "by members"
            ),
            Of<GUIGuildRanks>(
                game =>
                {
                    OpenGuildTab(game, "OnClickTabRanks");
                    game.TapButton("OnClickOrderByAchievementsAchieved");
                },
                "by achievements"
            ),
            Of<GUIGuildRanks>(
                game =>
                {
                    // OpenGuildTab cannot be used here, because the donation has to come between
                    // the founding and the opening of the ranks.
                    FoundGuild(game);
                    game.Act("guild__donateMoney", new { amount = 24_700 });
                    game.TapButton("OnClickTabRanks");
                    game.WaitForServer();
                    game.TapText("windowGuild_rankingAchievements");
                },
                "our achievements, well on the way"
            ),
            Of<GUIGuildRanks>(
                game =>
                {
                    // Here too the steps of OpenGuildTab are written out, since that method would
                    // found a new guild and not join the widest one.
                    JoinWidestGuild(game);
                    game.TapButton("OnClickTabRanks");
                    game.WaitForServer();
                    game.TapButton("OnClickWhereAreWe");
                    // The button may lead to another page of the ranking, which has to come from
                    // the server before it can be shown.
                    game.WaitForServer();
                },
                "a guild of the widest name"
            ),
            Of<GUIGuildMessages>(game => OpenGuildTab(game, "OnClickTabMessages")),
            Of<GUIGuildChangeMemberState>(game =>
            {
                FoundGuild(game);
                // A guild just founded has only its founder, so the first member is the player.
                game.Tap(game.All<GUIGuildMemberElement>().First());
                game.TapButton("OnClickChangeMemberState");
            }),
            Of<GUIGuildSlogan>(game =>
            {
                FoundGuild(game);
                game.TapButton("OnClickSettings");
            }),
            Of<GUIAddGuildMemberSlot>(game =>
            {
                FoundGuild(game);
                // Opened by a direct call, not by a tap, with the choice of an ordinary slot over
                // a premium one.
                GameManager.GetGUIElement<GUIAddGuildMemberSlot>().Open(isPremium: false);
            }),
            Of<GUIGuildSendMessage>(game =>
            {
                OpenGuildTab(game, "OnClickTabMessages");
                game.TapButton("OnClickWriteMessage");
            }),
            Of<Popup>(
                game =>
                {
                    // A writer's name may look like a text key, as neighbours' names do.
                    Change(game, farm => farm.Name = "gesa_cider");
                    OpenGuildTab(game, "OnClickTabMessages");
                    // The text holds what looks like markup for bold and for red, so the row shows
                    // whether a shout is printed just as it was typed.
                    NetworkRequests.SendGuildMessage("[b]Not bold[/b] nor [FF0000]red[-]");
                    // The messages are fetched again after sending, so that the new shout has an
                    // element to tap.
                    NetworkRequests.GetGuildMessages();
                    game.WaitForServer();
                    game.Tap(game.All<GUIGuildMessageElement>().First());
                    game.TapButton("OnClickDeleteMessage");
                },
                "delete a shout"
            ),
            Of<GUIGuildMessageFilter>(game =>
            {
                OpenGuildTab(game, "OnClickTabMessages");
                game.TapButton("OnClickFilter");
            }),
            Of<GUIVisitGuildMemberBar>(game =>
            {
                // Joins a guild of the valley and does not found one, because a guild of the
                // player's own would have nobody else to visit.
                JoinGuild(game);
                game.Tap(
                    game.All<GUIGuildMemberElement>().First(entry => entry.Member?.UserID != GameManager.Player.ID)
                );
                game.TapButton("OnClickVisitMember");
                game.WaitUntilLoaded();
            }),
        ];

    /// <summary>
    /// Moves the view to the site first so that the lot can be tapped. The lot is there only while
    /// no guild house has been built, so this belongs to the young farm's rows.
    /// </summary>
    private static void TapGuildSite(Game game)
    {
        game.LookAt(Lindmoor.Art.FarmMap.GuildSite);
        game.Tap(BuildingLot.For(StructureTypes.Guild)!);
    }

    private static void TapGuildHouse(Game game)
    {
        game.LookAt(Lindmoor.Art.FarmMap.GuildSite);
        game.Tap(BuildingGuild.Instance!);
    }

    /// <summary>
    /// Can be called on a farm that already has a guild house: the level is seen to, but a second
    /// house is not built.
    /// </summary>
    private static void BuildGuildHouse(Game game) => Change(game, farm =>
        {
            farm.RiseTo(GuildLevel);
            if (!farm.All("guild").Any())
                farm.Build("guild");
        });

    /// <summary>The guild list, past the introduction.</summary>
    private static void OpenGuildList(Game game)
    {
        BuildGuildHouse(game);
        // The valley's guilds must exist before the house is tapped, or the list would have
        // nothing to load.
        game.Server.FoundValley();
        TapGuildHouse(game);
        game.TapButton("StartGuild");
        game.WaitForServer();
    }

    /// <summary>Guild names are the valley's, so each row founds one of its own.</summary>
    private static int guildsFounded;

    /// <summary>As long as a player may name a guild, all of the widest letter.</summary>
    private static readonly string WidestGuildName = new('W', GuildManager.NameLimit);

    /// <summary>
    /// Gives the best placed guild of the valley that the player may join the widest name, unless one has it. A guild
    /// the player founds ranks last, past the ranking's first page; and a name is the valley's, so every exhibit of the
    /// widest name shares this one guild.
    /// </summary>
    private static void NameWidestGuild(Game game)
    {
        game.Server.FoundValley();
        game.Arrange(farm =>
        {
            var rules = farm.Rulebook.All.OfType<Server.GuildRules>().Single();
            // An earlier row may have given the name away already. The guild that has it then
            // keeps it, and no second guild is renamed.
            if (rules.Hall.NameIsTaken(WidestGuildName))
                return;

            // The ranking starts with the best, so the first guild open to the player is also the
            // best placed of those. First throws if there is none.
            var guild = rules.Hall.Ranking().First(guild => Game.IsOpenTo(rules, guild, farm));
            guild.Name = WidestGuildName;
            rules.Hall.Save(guild);
        });
    }

    private static bool IsWidest(GUIGuildCreateGuildElement row) => row.Guild.Name == WidestGuildName;

    /// <summary>
    /// Gives the player's own guild the widest name; a guild of the valley that holds it takes the own guild's name in
    /// its stead, since a name is the valley's.
    /// </summary>
    private static void GiveOwnGuildTheWidestName(Game game) =>
        game.Arrange(farm =>
        {
            var hall = farm.Rulebook.All.OfType<Server.GuildRules>().Single().Hall;
            // Of gives null for a player without a guild, so a guild must have been founded or
            // joined before this is called.
            var mine = hall.Of(farm.Id) ?? throw new InvalidOperationException("The player is in no guild.");
            // The names change places in steps, so that no two saved guilds ever share one. If the
            // own guild is "Sheaf and Sickle 9", it is first saved as "Sheaf and Sickle 9 giving
            // way", then the holder is saved as "Sheaf and Sickle 9", and only then does the own
            // guild take the widest name. With no holder, only the last step is done.
            if (hall.Ranking().Find(guild => guild.Name == WidestGuildName) is { } holder)
            {
                (holder.Name, mine.Name) = (mine.Name, $"{mine.Name} giving way");
                hall.Save(mine);
                hall.Save(holder);
            }
            mine.Name = WidestGuildName;
            hall.Save(mine);
        });

    /// <summary>The guild of the widest name, whose main tab is open.</summary>
    private static void JoinWidestGuild(Game game)
    {
        NameWidestGuild(game);
        // Joining goes by the name alone; that the guild can be joined was settled when
        // NameWidestGuild chose it.
        JoinGuild(game, IsWidest);
    }

    /// <summary>A guild of the player's own, whose main tab is open.</summary>
    private static void FoundGuild(Game game)
    {
        // The count is raised before it is used and is shared with OwnGuild, so numbers are never
        // given twice in one run, even between the two kinds of name.
        var name = $"Hay Makers {++guildsFounded}";
        OpenGuildList(game);
        game.TapButton("OnClickCreateGuild");
        game.Type(game.All<TextInput>(game.Window<GUICreateGuild>()).First(), name);
        game.TapButton("OnClickFoundForMoney");
        WaitForGuild(game);
    }

    /// <summary>Until the guild's answer has opened its window, and its news is read.</summary>
    private static void WaitForGuild(Game game)
    {
        // The first wait is for the answer to founding or joining, the second for what the window
        // asks for once it is open. Only then can the news be closed with "Okay".
        game.WaitForServer();
        game.Wait(1);
        game.WaitForServer();
        game.TapText("Okay");
    }

    /// <summary>An open guild of the valley's, with members who have farms.</summary>
    private static void JoinGuild(Game game) => JoinGuild(game, row => !row.Guild.InviteOnly && !IsFull(row.Guild));

    /// <summary>
    /// A guild with more members than its maximum counts as full too, not just one exactly at it.
    /// </summary>
    private static bool IsFull(GuildManager.Guild guild) => guild.MemberAmount >= guild.MemberMaximum;

    /// <summary>
    /// Takes the first row of the list that fits and joins it through the application window. If no
    /// row fits, First throws before anything is sent.
    /// </summary>
    private static void JoinGuild(Game game, Func<GUIGuildCreateGuildElement, bool> chosen)
    {
        OpenGuildList(game);
        game.Tap(game.All<GUIGuildCreateGuildElement>().First(chosen));
        game.TapButton("OnClickJoinGuild");
        game.TapButton("OnClickInviteApply");
        WaitForGuild(game);
    }

    /// <summary>
    /// Takes the name of the button's handler, not the tab's label. It founds a new guild at each
    /// call, so a row should call it once and go on from there.
    /// </summary>
    private static void OpenGuildTab(Game game, string handler)
    {
        FoundGuild(game);
        game.TapButton(handler);
        game.WaitForServer();
    }
}
