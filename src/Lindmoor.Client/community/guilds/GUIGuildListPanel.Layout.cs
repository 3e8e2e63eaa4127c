/*
 * Builds the widgets that guild lists share: the sortable column heads, the table with its paging
 * and search, and the card of the selected guild. A derived panel puts them together from
 * ColumnHead, GuildTable and SelectedGuild. GuildTable and SelectedGuild must both have run before
 * Reset or a list answer, because they assign the fields that those write to. The heads register
 * their arrows in sortArrows, through which OrderBy later reaches them.
 */
namespace Lindmoor.Client;

partial class GUIGuildListPanel<TOrder>
{
    /// <summary>The width of the card beside the table, which a table of many columns narrows.</summary>
    protected virtual float SideWidth => 250;

    /// <summary>
    /// Filled by ColumnHead, one pair for each head built. OrderBy goes through the whole list, so
    /// a head made in another way would not have its arrow updated.
    /// </summary>
    private readonly List<(TOrder Order, Sprite Arrow)> sortArrows = [];

    private TextInput inputSearch = null!;
    private TextInput inputPage = null!;
    private Button buttonPageBackward = null!;
    private Button buttonPageForward = null!;
    private ScrollView scrollViewGuilds = null!;
    /// <summary>
    /// Says that guilds are loading until an answer comes; UpdateGuildsList then changes the text
    /// and shows it only when no row was made.
    /// </summary>
    private Label labelEmpty = null!;
    protected Widget tableGuilds = null!;
    protected Label labelHeadline = null!;
    protected Label labelDescription = null!;

    /// <summary>A column's head, which sorts by it; the place column's arrow shows first.</summary>
    protected Widget ColumnHead(string key, TOrder order, string handler, float width)
    {
        var arrow = Theme.Icon("Arrow_Right", 18);
        // A quarter turn of the right arrow marks the ascending order. OrderBy uses the same 90
        // and turns it to -90 for descending, so the two places must agree.
        arrow.Node.LocalEuler = new(0, 0, 90);
        // The default of an enum is its zero value, which is also where Reset puts
        // currentGuildOrder. The first arrow shown therefore matches the first sorting as long as
        // both go by default.
        arrow.Visible = EqualityComparer<TOrder>.Default.Equals(order, default);
        sortArrows.Add((order, arrow));
        return Tap(handler, Row(Theme.Note(key).Lines(1), arrow).Gap(2)).Wide(width).Tall(Theme.SmallestTarget + 4);
    }

    /// <summary>The heads above the rows, the rows, the paging and the search below.</summary>
    protected Widget GuildTable(float width, float height, params ReadOnlySpan<Widget?> heads) =>
        Column(
                Theme
                    .Well(
                        Column(
                                Row(heads).Gap(4).Pad(6, 0),
                                Stack(
                                    scrollViewGuilds = Theme
                                        .Scroll(tableGuilds = Column().Gap(3).Justified(Align.Start))
                                        .Tall(height),
                                    labelEmpty = Theme.Body("windowGuild_loadingGuilds").Wide(width - 60)
                                )
                            )
                            .Aligned(x: Align.Stretch)
                            .Gap(4)
                    )
                    .Wide(width),
                Row(
                        buttonPageBackward = Theme.Round("Arrow_Left", nameof(OnClickPageBackward)).Small(),
                        inputPage = PageInput(),
                        buttonPageForward = Theme.Round("Arrow_Right", nameof(OnClickPageForward)).Small(),
                        Spacer(),
                        inputSearch = SearchInput(),
                        Theme.Round("search", nameof(OnClickSearch)).Small().Named("SearchGuild")
                    )
                    .Gap(8)
                    .Wide(width)
            )
            .Gap(8);

    /// <summary>The selected guild's name and slogan, over the panel's buttons.</summary>
    protected Widget SelectedGuild(params ReadOnlySpan<Widget?> buttons) =>
        Theme
            .Card(
                labelHeadline = Theme.Heading("windowGuild_farmguilds").Lines(2),
                labelDescription = Theme.Body("windowGuild_guildOverviewDesc").Lines(7),
                Spacer(),
                Column(buttons).Gap(8)
            )
            .Wide(SideWidth)
            .Aligned(y: Align.Stretch);

    private TextInput PageInput()
    {
        var input = Theme.Input(null, nameof(OnEnterPageNumber));
        // Nine digits reach 999,999,999 at most, which still fits an int.
        input.Limit = 9;
        input.Label.Alignment = Align.Center;
        return input.AtLeast(110).Wide(110);
    }

    private TextInput SearchInput()
    {
        var input = Theme.Input("windowGuild_searchGuild");
        input.Filter = GuildPaging.ValidateSearch;
        // The limit of a guild name, so that a name can be typed in full.
        input.Limit = GuildManager.NameLimit;
        return input.AtLeast(200).Wide(220);
    }
}
