/*
 * Lays out the ranking tab: the sorting toggles, the searched name and two buttons on top, the
 * table under its heading, and the page input below. The table starts empty, and Open fills it
 * with rows and sets the toggles, the name and the page input. Handlers are bound by method name,
 * so they must exist in the other half of the class.
 */
namespace Lindmoor.Client;

partial class GUIProfileHighscore
{
    // Apart from the profile's tabs, which are toggles of a group too.
    private const int SortingGroup = 2;

    /// <summary>
    /// Holds the rows and sits inside scrollView; the heading stays outside, so it does not scroll
    /// away.
    /// </summary>
    private Widget table = null!;
    private ScrollView scrollView = null!;
    private Label labelPlayerName = null!;
    private Toggle togglePoints = null!;
    private Toggle toggleTasks = null!;
    /// <summary>
    /// Stands for the order by quests, despite its name.
    /// </summary>
    private Toggle toggleCustomers = null!;
    /// <summary>
    /// Counts pages from 1, while HighscoreManager counts from 0; the tab converts both ways.
    /// </summary>
    private UINumberInput inputPage = null!;

    /// <summary>
    /// The heading passes its labels in the order of the rows, with a Spacer where they have the
    /// button, and uses the same side padding of 6. A height of 270 shows four rows of 52 with
    /// their gaps of 4, and 46 of the fifth, which hints that the list goes on.
    /// </summary>
    protected override Widget Layout() =>
        Column(
                Row(
                        togglePoints = Theme.Radio("highscore_score", nameof(TogglePoints), SortingGroup),
                        toggleCustomers = Theme.Radio("highscore_quests", nameof(ToggleCustomers), SortingGroup),
                        toggleTasks = Theme.Radio("highscore_tasks", nameof(ToggleTasks), SortingGroup),
                        Spacer(),
                        labelPlayerName = Theme.Caption().Verbatim().Lines(2).Right().Wide(250),
                        Theme.Round("search", nameof(OnClickSearch)).Small(),
                        Theme.Plain("highscore_jump", nameof(OnClickJump)).Small()
                    )
                    .Gap(12),
                Theme.Well(
                    Column(
                            GUIHighscoreElement
                                .Columns(
                                    Theme.Note("highscore_rank"),
                                    Theme.Note("highscore_name"),
                                    Theme.Note("highscore_levelAndScore"),
                                    Theme.Note("highscore_questsColumn"),
                                    Theme.Note("highscore_tasksColumn"),
                                    Spacer()
                                )
                                .Pad(6, 0),
                            scrollView = Theme.Scroll(table = Column().Gap(4).Justified(Align.Start)).Tall(270)
                        )
                        .Aligned(x: Align.Stretch)
                        .Gap(4)
                ),
                inputPage = new UINumberInput { ShowMaxValue = true }
            )
            .Aligned(x: Align.Stretch)
            .Gap(8);
}
