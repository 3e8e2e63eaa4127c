/*
 * Builds the achievements page: a grid of reusable rows, a notice for an empty list, two filter
 * checks and the page input. The fields are assigned while the widget tree is put together, and
 * the paging code in the other half of the class fills them later.
 */
namespace Lindmoor.Client;

partial class GUIProfileAchievement
{
    private GUIProfileAchievementElement[] achievementElements = null!;
    /// <summary>
    /// Both checks report to OnClickToggleDisplay, which keeps them from being on together.
    /// </summary>
    private Toggle toggleDisplayNextAchievements = null!;
    private Toggle toggleDisplayFinishedAchievements = null!;
    private Label labelWarning = null!;
    private UINumberInput inputPage = null!;

    protected override Widget Layout()
    {
        // The rows are made once and refilled for each page. Six rows in two columns take 792 by
        // 330, which fits the 804 by 354 stack, so a larger ElementsPerPage needs a larger stack.
        achievementElements = Slots.Make(ElementsPerPage, () => new GUIProfileAchievementElement());
        return Column(
                Theme.Well(
                    Stack(
                            new Grid(columns: 2, cellWidth: 396, cellHeight: 110)
                                .With(achievementElements)
                                .Anchored(Anchor.TopLeft),
                            labelWarning = Theme.Body("profile_noAchievements").Hidden()
                        )
                        .Sized(804, 354)
                ),
                Row(
                    toggleDisplayNextAchievements = Theme.Check(
                        "profile_nextAchievements",
                        nameof(OnClickToggleDisplay)
                    ),
                    toggleDisplayFinishedAchievements = Theme.Check(
                        "profile_finishedAchievements",
                        nameof(OnClickToggleDisplay)
                    ),
                    Spacer(),
                    inputPage = new UINumberInput { ShowMaxValue = true }
                )
            )
            .Aligned(x: Align.Stretch)
            .Gap(8);
    }
}
