/*
 * Builds the contests tab as two views stacked in the same space: the list of open contests with
 * details of the chosen one, and a single contest with the ranking of its guilds. The second
 * starts hidden. Layout calls ContestList and CurrentContestView, and the latter takes its lower
 * half from Ranking, which calls SeasonChoice for the season menu. These methods assign the widget
 * fields as they go, so the fields are null until Layout has run.
 */
namespace Lindmoor.Client;

partial class GUIGuildContests
{
    private Widget containerAllContests = null!;
    private Widget containerAllContestsInfo = null!;
    private Widget containerCurrentContest = null!;
    private Grid gridAllContests = null!;
    private ScrollView scrollViewAllContest = null!;
    private Label labelAllContestsLoading = null!;
    private Label labelAllContestDesc = null!;
    private Widget spriteAllContestDescBG = null!;
    private Label labelAllContestsHeader = null!;
    private Label labelAllContestsTimer = null!;
    private Sprite spriteAllContestsItem = null!;
    private Button buttonParticipate = null!;
    /// <summary>
    /// Grows by one with each call of JumpButton: the contest list's entry comes first, the current
    /// contest's second.
    /// </summary>
    private GUIJumpToBuilding[] jumpToBuilding = null!;
    private Label[] labelCurrentContest = null!;
    private Sprite[] spriteCurrentContestItem = null!;
    private Label labelCurrentContestItemsDonated = null!;
    private Label labelCurrentContestItemsInStock = null!;
    private Label labelCurrentContestTimer = null!;
    private Label labelcurrentContestDesc = null!;
    private Widget spriteCurrentContestDescBG = null!;
    private Label labelContestSelection = null!;
    private Widget dropDownContestSelection = null!;
    private Widget spriteArrowContestSelection = null!;
    private Button buttonPreviousContest = null!;
    private Button buttonDonateToContest = null!;
    private Button buttonDonateToGuild = null!;
    /// <summary>
    /// Doubles as the notice for an empty ranking: UpdateGuildsList swaps the loading text for the
    /// one about no results and shows it only when there are no rows.
    /// </summary>
    private Label labelContestRanksLoading = null!;
    private Grid gridGuildRanking = null!;
    private ScrollView scrollViewGuildRanking = null!;
    private TextInput inputCurrentContestSearch = null!;
    /// <summary>
    /// An input field in spite of its name. ShowPage writes the page text into it, and
    /// OnEnterPageNumber reads what the player typed.
    /// </summary>
    private TextInput labelCurrentContestRanksPage = null!;
    private Widget buttonPageBackward = null!;
    private Widget buttonPageForward = null!;
    /// <summary>
    /// Pairs each ranking column with the arrow in its head, so that SortBy can find the arrow
    /// belonging to an order.
    /// </summary>
    private (GuildOrder Column, Widget Arrow)[] sortArrows = null!;

    protected override Widget Layout()
    {
        // JumpButton extends this array, so it has to be empty, not null, before either view is
        // built. Starting afresh also keeps buttons of an earlier layout out of it. Arguments are
        // evaluated from left to right, which fixes the order of the entries.
        jumpToBuilding = [];
        return Stack(ContestList(), CurrentContestView().Hidden()).Filling();
    }

    /// <summary>
    /// On the left the scrolling list, with its loading text stacked over it; on the right the
    /// description above the card of the chosen contest. The card starts hidden, and with it the
    /// button to take part, so there is nothing to press before a contest has been put into it.
    /// </summary>
    private Widget ContestList() =>
        containerAllContests = Row(
                Theme
                    .Well(
                        Stack(
                                scrollViewAllContest = Theme.Scroll(
                                    gridAllContests = new Grid(columns: 1, cellHeight: GUIGuildContestElement.RowHeight)
                                ),
                                labelAllContestsLoading = Theme.Body("guildContests_loading").Anchored(Anchor.Center)
                            )
                            .Grow()
                    )
                    .Wide(400),
                Column(
                        Stack(
                            spriteAllContestDescBG = Theme.Plate().Filling().Hidden(),
                            labelAllContestDesc = Theme.Caption("guildContests_contestDesc").Lines(3).Pad(8, 4)
                        ),
                        containerAllContestsInfo = Theme
                            .Card(
                                labelAllContestsHeader = Theme.Heading().Lines(2),
                                Row(spriteAllContestsItem = Theme.Icon(null, 80), JumpButton()).Gap(12),
                                labelAllContestsTimer = Theme.Caption().Lines(1),
                                buttonParticipate = Theme.Confirm(
                                    "guildContests_participate",
                                    nameof(OnClickParticipate)
                                )
                            )
                            .Gap(8)
                            .Hidden()
                    )
                    .Aligned(x: Align.Stretch)
                    .Gap(8)
                    .Grow()
            )
            .Gap(10)
            .Filling();

    /// <summary>
    /// The card on top shows the contest's product, deliveries, stock and time, with the buttons to
    /// deliver beside them; the ranking below is set to grow into the height that is left. Layout
    /// hides the view after this method has returned it.
    /// </summary>
    private Widget CurrentContestView()
    {
        // Both arrays get their single entry before the view is composed, because the tree below
        // places element 0 of each.
        labelCurrentContest = [Theme.Heading().Lines(1).Left()];
        spriteCurrentContestItem = [Theme.Icon(null, 70)];
        return containerCurrentContest = Column(
                Theme
                    .Card(
                        Row(
                                spriteCurrentContestItem[0],
                                Column(
                                        labelCurrentContest[0],
                                        Row(
                                                Theme.Icon("Achievement_Icon", 30),
                                                Theme.Caption("guildContests_delivered").Lines(1),
                                                labelCurrentContestItemsDonated = Theme.Caption().Lines(1),
                                                Spacer(12),
                                                Theme.Icon("Gilden_Tab_StoreRoom", 30),
                                                Theme.Caption("guildContests_inStorage").Lines(1),
                                                labelCurrentContestItemsInStock = Theme.Caption().Lines(1),
                                                Spacer(12),
                                                Theme.Icon(AtlasManager.TimeSymbolName, 30),
                                                labelCurrentContestTimer = Theme.Caption().Lines(1)
                                            )
                                            .Gap(4),
                                        Stack(
                                            spriteCurrentContestDescBG = Theme.Plate().Filling().Hidden(),
                                            labelcurrentContestDesc = Theme.Caption().Lines(1).Pad(6, 2)
                                        )
                                    )
                                    .Aligned(x: Align.Stretch)
                                    .Gap(4)
                                    .Grow(),
                                Column(
                                        buttonDonateToContest = Theme
                                            .Confirm("guildContests_deliver", nameof(OnClickDonateToContest))
                                            .Wide(180),
                                        Row(
                                                buttonDonateToGuild = Theme
                                                    .Plain("guildContests_toStorage", nameof(OnClickDonateToGuild))
                                                    .Wide(180),
                                                JumpButton()
                                            )
                                            .Gap(6)
                                    )
                                    .Gap(6)
                            )
                            .Gap(10)
                    )
                    .Pad(8),
                Ranking().Grow()
            )
            .Aligned(x: Align.Stretch)
            .Gap(6)
            .Filling();
    }

    /// <summary>
    /// A button naming the chosen season, with a menu of two choices stacked on it. The menu starts
    /// hidden: OnClickSelectContest toggles it and both choices close it again. The button for the
    /// previous contest is kept in a field because UpdateLastContestSeasons enables it only when
    /// there is a past season to show.
    /// </summary>
    private Widget SeasonChoice()
    {
        // The arrow goes into a field as well as into the row, since OnClickSelectContest and
        // CloseSelection turn its node.
        var arrow = Theme.Icon("Arrow_Down", 24);
        spriteArrowContestSelection = arrow;
        return Stack(
            Tap(
                    nameof(OnClickSelectContest),
                    Theme.Card().Filling(),
                    Row(labelContestSelection = Theme.Caption().Lines(1), arrow).Gap(4).Pad(8, 2)
                )
                .Sized(250, 52),
            dropDownContestSelection = Theme
                .Card(
                    Theme.Plain("guildContests_selectionCurrentContest", nameof(OnClickCurrentContest)).Wide(240),
                    buttonPreviousContest = Theme
                        .Plain("guildContests_selectionPreviousContest", nameof(OnClickPreviousContest))
                        .Wide(240)
                )
                .Gap(4)
                .Anchored(Anchor.Top, 0, -44)
                .Hidden()
        );
    }

    /// <summary>
    /// Builds the season menu, the column heads, the rows and the bar for searching and paging,
    /// from top to bottom.
    /// </summary>
    private Widget Ranking()
    {
        // One entry for each column: its order, text key, handler name and width. The widths are
        // the constants that the ranking rows use for their cells, and heads and rows both have a
        // gap of 4, so each head stands over its figures. A new column needs an entry here, a
        // value in GuildOrder, a key in Sorted, a handler, and a cell in
        // GUIGuildContestRankingElement.
        var arrows = new (GuildOrder, string, string, float)[]
        {
            (
                GuildOrder.Place,
                "guildContests_rank",
                nameof(OnClickCurrentContestResultsRank),
                GUIGuildContestRankingElement.RankWidth
            ),
            (
                GuildOrder.Name,
                "guildContests_name",
                nameof(OnClickCurrentContestResultsName),
                GUIGuildContestRankingElement.NameWidth
            ),
            (
                GuildOrder.Products,
                "guildContests_products",
                nameof(OnClickCurrentContestResultsProducts),
                GUIGuildContestRankingElement.FigureWidth
            ),
            (
                GuildOrder.GuildXP,
                "guildContests_guildXP",
                nameof(OnClickCurrentContestResultsGuildXP),
                GUIGuildContestRankingElement.FigureWidth
            ),
            (
                GuildOrder.GuildKudos,
                "guildContests_kudos",
                nameof(OnClickCurrentContestResultsGuildKudos),
                GUIGuildContestRankingElement.FigureWidth
            ),
        };
        // ToArray makes each head once. Left lazy, the query would run again for each use below,
        // and sortArrows would then hold other arrows than the ones placed in the heads.
        var heads = arrows
            .Select(column =>
            {
                // Starts hidden; SortBy shows the arrow of the tapped column and hides the others.
                var arrow = Theme.Icon("Arrow_Right", 18).Hidden();
                return (
                    column.Item1,
                    Arrow: (Widget)arrow,
                    Head: (Widget)
                        Tap(column.Item3, Row(Theme.Caption(column.Item2).Lines(1), arrow).Gap(2))
                            .Sized(column.Item4, 52)
                );
            })
            .ToArray();
        // Keeps the order and the arrow of each head. The heads themselves are only needed for the
        // row below.
        sortArrows = [.. heads.Select(head => (head.Item1, head.Arrow))];

        // The seasons' list opens down over the ranking, so it is drawn over it.
        var seasons = Row(SeasonChoice(), Spacer());
        seasons.Depth = 1;
        // The search field and the round button beside it name the same handler, so both ways
        // start the same search. The page field sits between the two arrows, which ShowPage hides
        // when there is no page on their side.
        return Theme
            .Well(
                seasons,
                Row([.. heads.Select(head => head.Head)]).Gap(4),
                Stack(
                        scrollViewGuildRanking = Theme.Scroll(
                            gridGuildRanking = new Grid(columns: 1, cellHeight: GUIGuildContestRankingElement.RowHeight)
                        ),
                        labelContestRanksLoading = Theme.Body("guildContests_loadingRanking").Anchored(Anchor.Center)
                    )
                    .Grow(),
                Row(
                        inputCurrentContestSearch = Theme
                            .Input("guildContests_searchHint", nameof(OnClickSearch))
                            .Wide(260),
                        Theme.Round("search", nameof(OnClickSearch)),
                        Theme.Plain("guildContests_whereAreWe", nameof(OnClickWhereAreWe)),
                        Spacer(),
                        buttonPageBackward = Theme.Round("Arrow_Left", nameof(OnClickPageBackwards), Tone.Plain),
                        labelCurrentContestRanksPage = Theme.Input(null, nameof(OnEnterPageNumber)).Wide(110),
                        buttonPageForward = Theme.Round("Arrow_Right", nameof(OnClickPageForward), Tone.Plain)
                    )
                    .Gap(6)
            )
            .Gap(4);
    }

    /// <summary>
    /// Makes a round button that has no handler of its own and adds a GUIJumpToBuilding to its
    /// node.
    /// </summary>
    private Button JumpButton()
    {
        var button = Theme.Round("pointer", null, Tone.Blue);
        // Builds a new array from the old entries and the new one. A reference to the array taken
        // before this call does not see the added entry.
        jumpToBuilding = [.. jumpToBuilding, button.Node.Add(new GUIJumpToBuilding())];
        return button;
    }
}
